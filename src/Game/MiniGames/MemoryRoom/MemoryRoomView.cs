/*
 * Builds the room's widgets and leaves their behaviour to the presenter. The room picture,
 * furniture and areas are children of SceneCamera and grow with the zoom, while the counters,
 * completion bar and reward bubble lie outside it and keep their size. Areas and controls are
 * created by the property initialisers, before the constructor body puts them together.
 */
namespace Vesk.Game.MiniGames;

/// <summary>The room tab: the referee's study, which his stars fill with keepsakes.</summary>
public sealed class MemoryRoomView : RegisterModule<MemoryRoomPresenter>
{
    public MemoryRoomView()
    {
        FocusAreas[0].Add(TutorialTable);
        // Without any keepsake in the first area, this button is simply not placed.
        FocusAreas[0].LockedItems.FirstOrDefault()?.Add(TutorialItem);
        SceneCamera.Fill().With(
        [
            new Picture(Art.Svg("MemoryRoom/room")).Sized(1440, 2800),
            new Picture(Art.Svg("MemoryRoom/furniture")) { Detail = 1.6f }.Sized(1440, 1640).At(Anchor.Center, 0, 60),
            .. FocusAreas,
        ]);
        var counters = Kit.Row(
            Kit.Stack(BackButton).Sized(Kit.Target),
            new LiveCounter(ResourceType.Star).Wide(220),
            new LiveCounter(ResourceType.Gold).Wide(280),
            new LiveCounter(ResourceType.Ticket).Wide(220),
            InfoButton);
        // Later children lie in front: the backdrop comes first, and the reward bubble goes over
        // the bar whose chest opens it.
        Add(
            new Widget { IsOpaque = true }.Fill().On(new Box(Palette.Night)).Blocking(),
            SceneCamera,
            Kit.Column(counters.Spaced(18), CompletionBar).At(Anchor.Top).FillWidth().Padded(Kit.Margin, 28),
            RewardPreview);
        // The zoomed room grows past the edges of this view.
        ClipsChildren = true;
    }

    /// <summary>
    /// The position in the layout list becomes the AreaID, which also picks the saved records, so
    /// both lists must keep the same order.
    /// </summary>
    public MemoryRoomFocusArea[] FocusAreas { get; } =
        [.. MemoryAreaLayout.All.Select((layout, id) => new MemoryRoomFocusArea(id, layout))];

    public MemoryRoomCamera SceneCamera { get; } = new();

    public Button BackButton { get; } = Kit.IconButton("glyph-left", Accent.Reward, Kit.Target).Hidden();

    public Button InfoButton { get; } = Kit.IconButton("glyph-info", Accent.Neutral, Kit.Target);

    public MemoryCompletionBar CompletionBar { get; } = new MemoryCompletionBar().Hidden();

    public MemoryRewardController RewardPreview { get; } = new();

    /// <summary>What the tutorial lights: it lies over the first area.</summary>
    public Button TutorialTable { get; } = new Button().Fill().Hidden();

    /// <summary>What the tutorial lights next: the first keepsake and its price.</summary>
    public Button TutorialItem { get; } = new Button().Fill().Margined(0, 0, 0, -24).Hidden();
}
