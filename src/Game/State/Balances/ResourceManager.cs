namespace Vesk.Game.Resource;

/// <summary>
/// The only way a balance changes: <c>ResourceManager.Gold += 50</c> writes the record, never below zero, and
/// announces the change to the counters, the missions and analytics. It does not save; the caller asks for that.
/// </summary>
public static class ResourceManager
{
    /// <summary>Clear it just before a gain to move the counters at once, with no flying icons.</summary>
    public static bool IsAnimationPlaying { get => Next.IsAnimated; set => Next.IsAnimated = value; }

    /// <summary>The level that the next stars are booked on; -1 is the career's current level.</summary>
    public static int StarCurrentLevel { get => Next.StarLevel; set => Next.StarLevel = value; }

    public static ResourceSendState SendState { get => Next.SendState; set => Next.SendState = value; }

    public static int Gold { get => Data.GoldCount; set => Set(ResourceType.Gold, value); }
    public static int Ticket { get => Data.TicketCount; set => Set(ResourceType.Ticket, value); }
    public static int XP { get => Data.XPCount; set => Set(ResourceType.XP, value); }
    public static int Energy { get => Data.EnergyCount; set => Set(ResourceType.Energy, value); }
    public static int Booster { get => Data.BoosterCount; set => Set(ResourceType.Booster, value); }
    public static int Whistle { get => Data.CurrentWhistleCount; set => Set(ResourceType.Whistle, value); }
    public static int FreezeTime { get => Data.freezeTimeBoosterCount; set => Set(ResourceType.FreezeTime, value); }
    public static int X2Gold { get => Data.x2GoldBoosterCount; set => Set(ResourceType.X2Gold, value); }
    public static int ChristmasTree { get => Data.SnowManCount; set => Set(ResourceType.ChristmasTree, value); }

    /// <summary>A gain, even of none, is booked as the result of one level: see <see cref="StarBank"/>.</summary>
    public static int Star { get => StarBank.StarCount; set => Set(ResourceType.Star, value); }

    private static DataModel Data => DataView.Data;
    private static NextChange Next => PerRun<NextChange>.Value;

    public static int Get(ResourceType type) => type switch
    {
        ResourceType.Gold => Gold,
        ResourceType.Ticket => Ticket,
        ResourceType.XP => XP,
        ResourceType.Energy => Energy,
        ResourceType.Booster => Booster,
        ResourceType.Whistle => Whistle,
        ResourceType.FreezeTime => FreezeTime,
        ResourceType.X2Gold => X2Gold,
        ResourceType.Star => Star,
        ResourceType.ChristmasTree => ChristmasTree,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static void Add(ResourceType type, int amount) => Set(type, Get(type) + amount);

    /// <summary>Whether a product keeps this balance from going down.</summary>
    public static bool IsInfinite(ResourceType type) =>
        (type == ResourceType.Energy && Data.IsInfiniteEnergyActive())
        || (type == ResourceType.Ticket && Data.IsInfiniteTicketActive());

    private static void Set(ResourceType type, int value)
    {
        var change = value - Get(type);

        // Taken first, because a listener may change another balance before this one is done.
        var isAnimated = change >= 0 && IsAnimationPlaying;
        (SendState, IsAnimationPlaying) = (ResourceSendState.DontWait, true);

        if (type == ResourceType.Star)
        {
            BookStars(change);
        }
        else if (change > 0 || !IsInfinite(type))
        {
            Write(type, Math.Max(value, 0));
        }

        if (change < 0)
        {
            BalanceReports.BoosterUsed(type);
        }

        VeskBus.Publish(new ResourceEvents.Change
        {
            Type = type,
            ChangeAmount = change,
            Balance = Get(type),
            SendEvent = true,
            IsAnimationPlaying = isAnimated,
        });
        BalanceReports.Changed(type, change);
    }

    private static void Write(ResourceType type, int balance) => _ = type switch
    {
        ResourceType.Gold => Data.GoldCount = balance,
        ResourceType.Ticket => Data.TicketCount = balance,
        ResourceType.XP => Data.XPCount = balance,
        ResourceType.Energy => Data.EnergyCount = balance,
        ResourceType.Booster => Data.BoosterCount = balance,
        ResourceType.Whistle => Data.CurrentWhistleCount = balance,
        ResourceType.FreezeTime => Data.freezeTimeBoosterCount = balance,
        ResourceType.X2Gold => Data.x2GoldBoosterCount = balance,
        ResourceType.ChristmasTree => Data.SnowManCount = balance,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static void BookStars(int change)
    {
        if (change < 0)
        {
            StarBank.RemoveStar(-change);
        }
        else
        {
            StarBank.AddStar(StarCurrentLevel >= 0 ? StarCurrentLevel : Data.CurrentLevel, change);
        }

        StarCurrentLevel = -1;
    }

    /// <summary>What a caller may set up for the one change that follows.</summary>
    private sealed class NextChange
    {
        public bool IsAnimated { get; set; } = true;
        public int StarLevel { get; set; } = -1;
        public ResourceSendState SendState { get; set; } = ResourceSendState.DontWait;
    }
}
