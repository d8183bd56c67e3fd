/*
 * Builds the pause button and its dialog once, in the constructor, and only lays them out: nothing
 * here reacts to a press. Both are added hidden, so a user of the view has to reveal them through
 * its public properties.
 */
namespace Vesk.Game.Simulation;

/// <summary>The pause button in the corner of the match screen, and the panel that it opens.</summary>
public sealed class SimulationPauseMenuView : RegisterModule<SimulationPauseMenuPresenter>
{
    private static readonly Phrase Paused = new(3100, "Paused");
    private static readonly Phrase Resume = new(3101, "Resume");
    private static readonly Phrase Settings = new(3102, "Settings");

    public SimulationPauseMenuView()
    {
        var hero = Kit.Stack(Kit.Glow(420, Palette.Blue.Faded(0.5f)), Kit.Icon("whistle", 240).Bobbing());
        // The buttons already exist here, because property initialisers run before the constructor
        // body.
        PausePanel = Kit.Dialog(Paused, hero, ResumeButton.Wide(620), SettingsButton.Wide(620)).WithoutClose();
        Add(PauseButton.At(Anchor.TopRight, -24, -42).Hidden(), PausePanel.Hidden());
    }

    public Button PauseButton { get; } = Kit.IconButton("glyph-pause");

    public Button ResumeButton { get; } = Kit.PrimaryButton(Resume, "glyph-play");

    public Button SettingsButton { get; } = Kit.NeutralButton(Settings, "glyph-settings");

    public Widget PausePanel { get; }
}
