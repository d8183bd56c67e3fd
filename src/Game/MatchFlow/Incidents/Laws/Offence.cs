namespace Vesk.Game.Incidents;

/// <param name="Time">When it happens in the story.</param>
/// <param name="Arguable">The card that a fair referee might show instead.</param>
public sealed record Offence(Actor By, OffenceKind Kind, float Time, PunishmentType? Arguable);
