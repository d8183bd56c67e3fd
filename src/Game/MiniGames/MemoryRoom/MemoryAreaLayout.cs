namespace Vesk.Game.MiniGames;

/// <summary>Where an area and its keepsakes lie, in canvas units from the middle of the room.</summary>
/// <param name="category">Its name for analytics.</param>
/// <param name="pivot">Its middle, which the camera moves to.</param>
/// <param name="fovAmount">The camera's field of view on it, in degrees.</param>
/// <param name="rewards">Gold first.</param>
/// <param name="places">In the order of the saved items.</param>
public sealed record MemoryAreaLayout(
    string category,
    Vector2 pivot,
    Vector2 size,
    float fovAmount,
    CompletionReward[] rewards,
    MemoryAreaLayout.Place[] places)
{
    public static readonly IReadOnlyList<MemoryAreaLayout> All =
    [
        new("table", new(0, -440), new(640, 400), 39.5f, [Gold(150), Tickets(1)],
        [
            new(0, 100, 190), new(-190, -62, 116), new(0, -66, 112),
            new(190, -62, 116), new(190, 106, 170), new(-186, 84, 136),
        ]),
        new("left_shelf", new(-300, 20), new(420, 620), 34, [Gold(150), Tickets(1)],
        [
            new(-90, 190, 148), new(90, 190, 148), new(0, 2, 148), new(-90, -180, 136), new(90, -186, 148),
        ]),
        new("right_shelf", new(300, 20), new(420, 620), 34, [Gold(250), Tickets(2)],
        [
            new(-90, 190, 148), new(90, 190, 148), new(-90, 2, 148),
            new(90, 2, 148), new(-90, -186, 148), new(90, -186, 148),
        ]),
        new("wall", new(0, 560), new(660, 420), 40.5f, [Gold(300), Tickets(3)],
        [
            new(-220, 115, 150), new(220, 110, 165), new(0, 110, 195),
            new(-220, -100, 175), new(0, -110, 190), new(220, -105, 165),
        ]),
    ];

    private static CompletionReward Gold(int amount) => new(ResourceType.Gold, amount);

    private static CompletionReward Tickets(int amount) => new(ResourceType.Ticket, amount);

    /// <summary>A keepsake's square, from the middle of its area.</summary>
    public readonly record struct Place(float X, float Y, float Side);
}
