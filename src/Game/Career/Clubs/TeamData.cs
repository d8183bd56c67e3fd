namespace Vesk.Game.Component.Uniform;

/// <summary>A club: its name, crest, kit, eleven players and betting odds.</summary>
public sealed class TeamData
{
    public const int SquadSize = 11;

    private static readonly string[] PositionCodes =
        ["RB", "RCB", "LCB", "LB", "RM", "RCM", "LCM", "LM", "RS", "LS", "GK"];

    /// <summary>The same in every run and unique in the world, so saved coupons can name the club by it.</summary>
    public int teamId;

    public Art? teamLogo;

    /// <summary>Unique in its country: the league rules know a club by it.</summary>
    public string teamName = "";

    /// <summary>Three letters for a scoreboard.</summary>
    public string shortName = "";

    public int jerseyID;
    public TeamColorData teamColors = new();
    public SKColor sim2DColor = SKColors.White;

    /// <summary>From right back to striker, the goalkeeper last.</summary>
    public PlayerAppearence[] teamPlayer = [.. PositionCodes.Select(_ => new PlayerAppearence())];

    public BetData betData = new();

    /// <summary>Draws the odds of this run.</summary>
    public void SetBetData() => betData.Init();

    /// <summary>Writes each player's position code.</summary>
    public void SetMevki()
    {
        foreach (var (player, code) in teamPlayer.Zip(PositionCodes))
        {
            player.mevki = code;
        }
    }

    /// <summary>For authors: new numbers and looks for the whole squad.</summary>
    public void RandomizeChars()
    {
        foreach (var player in teamPlayer)
        {
            player.jerseyNumber = Rng.Range(1, PlayerAppearence.HighestNumber + 1);
            player.DrawLooks(Rng.Source);
        }
    }

    /// <summary>For authors: new winner odds and new ranges for the other bets.</summary>
    public void RandomizeBets() => betData.DrawRanges(Rng.Source);

    /// <summary>For authors: gives every player the club's kit number.</summary>
    public void SetJerseyID()
    {
        Log.Info("ID Changed");
        foreach (var player in teamPlayer)
        {
            player.jerseyID = jerseyID;
        }
    }
}
