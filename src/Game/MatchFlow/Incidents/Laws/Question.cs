/*
 * Chooses the caption, the colour and the restarts offered to each side from the kind of story
 * and, for fouls, from the spot. IncidentRecord copies the result into the record and has Ruling
 * score the offered restarts.
 */
using static Vesk.Game.Simulation.SelectableActions;

namespace Vesk.Game.Incidents;

/// <summary>How an incident is put to the referee. Nothing in it depends on the answer.</summary>
/// <param name="IsExtended">The restarts come in one list instead of after a choice of side.</param>
internal sealed record Question(
    Phrase Caption, SKColor Color, SelectableActions Attackers, SelectableActions Defenders, bool IsExtended = true)
{
    /// <summary>
    /// Compared with Field.OutsideArea, where Ruling counts 0 or less as inside. A foul 3 outside
    /// still offers Penalty beside FreeKick, and choosing it earns -4 if the attackers' free kick
    /// is the call.
    /// </summary>
    private const float NearTheArea = 4;

    private static readonly SKColor Grave = new(0xFFF0443C);
    private static readonly SKColor Close = new(0xFFFFC933);
    private static readonly SKColor Routine = new(0xFF38A6FF);

    /// <summary>
    /// The extended questions name no restart for both sides, so one list is enough. ThrowIn names
    /// the same one twice and needs the choice of side. Kinds not listed are put as fouls.
    /// </summary>
    public static Question Of(Story story) => story.Kind switch
    {
        ArisingEvent.Corner => new(IncidentTexts.CornerCheck, Routine, Corner, Out | PlayOn),
        ArisingEvent.CornerUseCheck => new(IncidentTexts.SetPieceCheck, Grave, Penalty | Goal | PlayOn, FreeKick),
        ArisingEvent.OffSide => new(IncidentTexts.OffsideCheck, Close, Goal, OffSide),
        ArisingEvent.ThrowIn => new(IncidentTexts.TouchlineCheck, Routine, ThrowIn, ThrowIn, IsExtended: false),
        ArisingEvent.ThrowInUseCheck => new(IncidentTexts.ThrowInCheck, Routine, PlayOn, TurnOver | FreeKick),
        ArisingEvent.GoalCheck when story.IsLineCall => new(IncidentTexts.GoalLineCheck, Close, Goal, PlayOn),
        ArisingEvent.GoalCheck => new(IncidentTexts.GoalCheck, Close, Goal | Penalty, FreeKick | PlayOn),
        _ => OfFoul(story, Field.OutsideArea(story.Spot) < NearTheArea),
    };

    /// <summary>
    /// Handball decides the caption before nearness does, yet near the area it still offers
    /// Penalty.
    /// </summary>
    private static Question OfFoul(Story story, bool isNearTheArea) => new(
        story.IsHandballCall ? IncidentTexts.HandballCheck
            : isNearTheArea ? IncidentTexts.PenaltyCheck
            : IncidentTexts.FoulCheck,
        Grave,
        isNearTheArea ? FreeKick | Penalty : FreeKick,
        FreeKick,
        IsExtended: false);
}
