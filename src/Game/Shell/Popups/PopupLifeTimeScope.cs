namespace Vesk.Game.Shell;

/// <summary>
/// The scene of one open popup. Its presenters can ask for anything of the main scene. Each of its views is built in a
/// frame of its own ahead of the load.
/// </summary>
public class PopupLifeTimeScope(GameContext popupType, Func<RegisterModule>[] views) : Scene
{
    private readonly List<RegisterModule> registerModules = [];

    public override string ParentScene => SceneNames.Main;

    public override bool WaitsForItsArt => true;

    public override int Layer =>
        PopupService.ContextContainsNavigation(popupType) ? Layers.Tab : Layers.Popup + PopupService.LevelOf(popupType);

    protected override void Configure(ScopeBuilder builder)
    {
        Add(new Popup(popupType, isScenePopup: true).With([.. registerModules]));
        registerModules.ForEach(module => module.Register(builder));
    }

    protected override IEnumerable<Action> Pieces() =>
        views.Select(build => (Action)(() => registerModules.Add(build())));
}
