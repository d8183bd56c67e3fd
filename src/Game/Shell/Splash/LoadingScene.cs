namespace Vesk.Game.Shell;

/// <summary>A bar that feigns progress for a second and then swaps its own scene for another.</summary>
public sealed class LoadingScene(string sceneName) : Scene
{
    private const float Step = 0.01f;
    private const float MostShown = 0.6f;

    private readonly Bar _slider = Kit.Bar().Margined(Kit.Margin);

    protected override void Configure(ScopeBuilder builder) => Load(Add(Kit.Backdrop().With(_slider))).Forget();

    private async Task Load(Node root)
    {
        await Wait.Frame(FramePhase.EndOfFrame, root.Lifetime);
        for (var progress = 0f; progress <= 1; progress += Step)
        {
            _slider.Value = Math.Min(progress, MostShown);
            await Wait.Seconds(Step, root.Lifetime);
        }

        await Scenes.UnloadAsync(Name);
        Scenes.Load(sceneName);
    }
}
