namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Closes the panel that points at the referees.</summary>
public sealed class SkinFocuser(Widget panel) : Node
{
    /// <summary>The one that started last.</summary>
    public static SkinFocuser? instance => PerRun<Latest>.Value.Focuser;

    public void OnGoButtonClick() => panel.Active = false;

    protected override void OnStart() => PerRun<Latest>.Value.Focuser = this;

    private sealed class Latest
    {
        public SkinFocuser? Focuser { get; set; }
    }
}
