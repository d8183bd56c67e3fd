/*
 * Fills one row of the winter mission list from a mission's data, its status and the counter,
 * through drawing methods inherited from MissionRow.
 */
namespace Vesk.Game.Live;

/// <summary>One winter mission.</summary>
public sealed class ChristmasQuestItem() : MissionRow("tree")
{
    /// <summary>In the order of <see cref="ChristmasMissions"/>.</summary>
    private static readonly string[] Pictures =
    [
        "Live/camera-2", "Live/camera-3", "Icons/whistle", "Icons/booster", "Icons/ticket", "Icons/gold", "Icons/gift",
        "Icons/focus", "Icons/calendar",
    ];

    public void SetObjectValues(ChristmasMissionData mission, WinterMissionStatus status, int counterCurrent)
    {
        var (kind, target, reward) = mission;
        var text = ChristmasMissionHelpers.Localization(kind, target);
        // Caps the count at the target, so a counter of 7 against a target of 5 shows as 5 of 5.
        ShowTask(Pictures[(int)kind], text, Math.Min(counterCurrent, target), target, reward);
        ShowStatus(status == WinterMissionStatus.Claimable, status == WinterMissionStatus.Claimed);
    }
}
