namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>The crest of a cup team, as content/CupGuess/Teams.json gives it.</summary>
/// <param name="Ground">The name of a club colour, as is <paramref name="Trim"/>.</param>
/// <param name="Crest">Three names of the heraldry file: shield, field and charge.</param>
public sealed record GuessTeamData(string teamId, string Ground, string Trim, string Crest)
{
    public Art teamLogo =>
        Heraldry.Current.Crest(Crest, Heraldry.Current.Colors[Ground], Heraldry.Current.Colors[Trim]);

    public static Art? LogoOf(string teamId) =>
        Array.Find(Content.LoadAll<GuessTeamData>("CupGuess/Teams"), team => team.teamId == teamId)?.teamLogo;
}
