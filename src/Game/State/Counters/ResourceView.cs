namespace Vesk.Game.Resource;

/// <summary>
/// What the counters show. That is each balance of the record, less what is still flying towards it, so a counter
/// rises as the icons land and can never drift from the record. Reaching an experience level happens here too.
/// </summary>
public sealed class ResourceView
{
    private readonly Dictionary<ResourceType, int> _inFlight = [];

    public static ResourceView Current => PerRun<ResourceView>.Value;

    private static DataModel Data => DataView.Data;

    /// <summary>The experience that it takes to leave the current level.</summary>
    private static int Threshold =>
        Math.Max(1, Data.RefreeXPCounts.ElementAtOrDefault(Math.Min(Data.XPLevel, Data.RefreeXPCounts.Length - 1)));

    /// <summary>Starts from the record as it is.</summary>
    public void Init()
    {
        _inFlight.Clear();
        SetXp();
    }

    public void Change(ResourceEvents.Change change)
    {
        if (!Enum.IsDefined(change.Type))
        {
            return;
        }

        var flying = _inFlight.GetValueOrDefault(change.Type);
        if (change.IsAnimationPlaying && change.ChangeAmount > 0)
        {
            _inFlight[change.Type] = flying + change.ChangeAmount;
            return;
        }

        // Only a landing icon sends a change that is not for analytics.
        if (!change.SendEvent)
        {
            _inFlight[change.Type] = Math.Max(0, flying - change.ChangeAmount);
        }

        if (change.Type == ResourceType.XP)
        {
            SetXp();
        }

        VeskBus.Publish(Describe(change.Type));
    }

    public ResourceEvents.OnResourceChange Describe(ResourceType type) => new()
    {
        Type = type,
        UnFormattedAmount = Amount(type),
        FormattedAmount = Text(type),
        SliderValue = type == ResourceType.XP ? (float)Amount(type) / Threshold : -1,
        XPLevelAmount = type == ResourceType.XP ? Data.XPLevel : -1,
        IconSprite = ResourceIcons.Of(type),
        TicketSprite = type == ResourceType.Ticket ? OnGetTicketSprite() : null,
    };

    /// <summary>Never below zero, even when a gain is spent before it has landed.</summary>
    public int Amount(ResourceType type) => Math.Max(0, ResourceManager.Get(type) - _inFlight.GetValueOrDefault(type));

    public string Text(ResourceType type) => type switch
    {
        _ when ResourceManager.IsInfinite(type) => "∞",
        ResourceType.XP => $"XP {Amount(type)}/{Threshold}",
        ResourceType.Energy => $"{Amount(type)}/{Data.GetEnergyLimit()}",
        _ => $"{Amount(type)}",
    };

    public Art OnGetTicketSprite() =>
        ResourceIcons.TicketOrVideo(Amount(ResourceType.Ticket) > 0 || Data.IsInfiniteTicketActive());

    public void OnGetOne(ResourceEvents.OnGetOne one) => one.OnGet?.Invoke(
        Amount(one.Type),
        Text(one.Type),
        ResourceIcons.TicketOrVideo(one.Type == ResourceType.Ticket && Data.TicketCount > 0));

    /// <summary>One level at most, however much experience has come at once.</summary>
    private void SetXp()
    {
        if (Amount(ResourceType.XP) >= Threshold)
        {
            Data.XPCount -= Threshold;
            Data.XPLevel++;
        }
    }
}
