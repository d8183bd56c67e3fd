namespace Vesk.Game.Level.VarUIScene;

/// <summary>One player of the incident: what he has from the match so far, and what he gets in this review.</summary>
public sealed class InvolvedPlayer(ForceEventUpdated.PlayerEventData entry, BotMatchData record, ReviewSide side)
{
    private readonly bool hasYellowCard = record.HasYellowCard;

    public ReviewSide Side => side;

    public int BotId => entry.playerPosition;

    public OffsideValues OffsideRole => entry.offsideValues;

    public int ShirtNumber { get; } = record.GetAppearence.jerseyNumber;

    public string Info { get; } =
        LocalizatorService.Localize(record.GetAppearence.infoLocalID, record.GetAppearence.playerInfo);

    /// <summary>Whether he can be judged, as the cast reports it.</summary>
    public bool IsSelectable { get; set; }

    /// <summary>The choice that stands for him in this review.</summary>
    public VarCamEvent Given { get; set; } = VarCamEvent.Clear;

    public int Warnings { get => field + (Given == VarCamEvent.Warning ? 1 : 0); } = record.GetWarnedCount;

    /// <summary>A red card, or a second yellow.</summary>
    public bool IsSentOff => Given == VarCamEvent.RedCard || (Given == VarCamEvent.YellowCard && hasYellowCard);

    public bool IsBooked => !IsSentOff && (hasYellowCard || Given == VarCamEvent.YellowCard);
}
