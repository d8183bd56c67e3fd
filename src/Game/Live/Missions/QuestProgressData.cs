namespace Vesk.Game.Live;

/// <summary>How near a tab's chest is: the points of its claimed missions, out of those of all it shows.</summary>
public readonly record struct QuestProgressData(int CompletedPoints, int TotalPoints)
{
    public bool IsComplete => CompletedPoints >= TotalPoints;

    public static QuestProgressData Of(QuestPeriod period) => new(
        period.Rolled.Where(slot => slot.questCurrentStatus == QuestCheckResource.Claimed).Sum(Points),
        period.Rolled.Sum(Points));

    private static int Points(QuestCheckResource slot) => slot.questTaskPoints;
}
