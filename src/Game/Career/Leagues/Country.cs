namespace Vesk.Game.Entity;

/// <summary>A country's leagues in career order, and the rules that move clubs between them.</summary>
public sealed class Country
{
    public Art? sprite;
    public string countryName = "";
    public League[] leagues = [];

    /// <summary>The league that the favourite club was last put in.</summary>
    public int currentLeagueIndex = -1;

    /// <summary>The lower of the two leagues that <see cref="CheckColors"/> compares.</summary>
    public int indexToCompare;

    public League GetLeague(int leagueIndex) => leagues[Math.Clamp(leagueIndex, 0, leagues.Length - 1)];

    /// <summary>For authors: logs how alike the clubs of two neighbouring leagues look.</summary>
    public void CheckColors() => KitReports.CompareNeighbours(this);
}
