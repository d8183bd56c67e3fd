namespace Vesk.Game.Shell;

/// <summary>The scene of one open popup. Its presenters can ask for anything of the main scene.</summary>
public class PopupLifeTimeScope(GameContext popupType, RegisterModule[] registerModules) : Scene
{
    public override string ParentScene => SceneNames.Main;

    public override bool WaitsForItsArt => true;

    public override int Layer =>
        PopupService.ContextContainsNavigation(popupType) ? Layers.Tab : Layers.Popup + PopupService.LevelOf(popupType);

    protected override void Configure(ScopeBuilder builder)
    {
        Add(new Popup(popupType, isScenePopup: true).With(registerModules));
        Array.ForEach(registerModules, module => module.Register(builder));
    }
}
