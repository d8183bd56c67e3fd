namespace Vesk.Game.Simulation;

/// <summary>A player's record in this match, shown on his token if he has one on the pitch.</summary>
public sealed class BotMatchData(PlayerToken? token = null)
{
    public PlayerAppearence appearence = new();

    /// <summary>The kit and the side, which the match director fills in when it casts a review.</summary>
    public TeamColorData colorData = new();

    public Team currentTeamData;

    public PlayerAppearence GetAppearence => appearence;

    public int GetWarnedCount { get; private set; }

    public bool HasYellowCard { get; private set; }

    public bool HasRedCard { get; set; }

    public void ResetBotMatchData(PlayerAppearence player, SKColor jerseyColor)
    {
        (HasYellowCard, HasRedCard) = (false, false);
        appearence = player;
        token?.Dress(player, jerseyColor);
    }

    public void PlayerGotYellowCard()
    {
        HasYellowCard = true;
        token?.ShowYellowCard();
    }

    public void PlayerGotWarning() => GetWarnedCount++;
}
