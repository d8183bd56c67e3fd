/*
 * Draws a tab from three separate flags: locked, shut for now and chosen. The first two share the
 * grey icon and the padlock, so the setter of each also reads the other's flag. SetChosen moves
 * plate and picture between their resting and raised places, while SetWinter only changes the
 * plate's look.
 */
namespace Vesk.Game.Shell;

/// <summary>One tab of the bottom bar. The chosen one stands up out of it.</summary>
public sealed class NavigationButton : Button, IShutForNow
{
    /// <summary>How far the chosen tab stands up out of the bar.</summary>
    public const float Rise = 40;
    private const float RiseTime = 0.22f;

    private static readonly Box Plate = new Box(Palette.Outline.Lighter(0.08f), Palette.PanelLight, 40)
        .Outlined(Palette.Blue.Faded(0.55f));

    private static readonly Box WinterPlate = Plate.Outlined(Palette.White.Faded(0.8f));

    // Its lower corners hang below the bar, out of sight.
    private readonly Widget _plate = new Widget().Floating(Anchor.Fill).Margined(0, 0, 0, -100).Faded(0);
    private readonly Widget _snow =
        new Widget().On(Art.Svg("Shell/snow-cap")).Tall(64).At(Anchor.Top, 0, 16).FillWidth().Margined(-5, 0);

    private readonly Picture _padlock = Kit.Icon("lock", 56).Floating(Anchor.BottomRight, 20, -2).Hidden();
    private readonly Picture _icon;
    private readonly Label _name = Kit.Small().FontSize(32).At(Anchor.Bottom, 0, 20).Margined(8, 0);
    private bool _isLocked;
    private bool _isChosen;
    private bool _isShutForNow;

    public NavigationButton(string icon, Phrase name)
    {
        _icon = Kit.Icon(icon, 100);
        // One stack holds icon, padlock and badge, so they rise and grow together.
        Picture = Kit.Stack(_icon, _padlock, Badge).At(Anchor.Center, 0, 24);
        _name.Caption = name;
        _icon.Detail = 1.3f;
        this.Grow().FillHeight().With(_plate.With(_snow), Picture, _name);
    }

    public Label Badge { get; } = Kit.Badge().Floating(Anchor.TopRight, 26, 6).Hidden();

    private Widget Picture { get; }

    /// <summary>
    /// Being shut for now does not count here.
    /// </summary>
    public bool CouldOpen => !_isLocked && !_isChosen;

    public bool IsShutForNow
    {
        get => _isShutForNow;
        set
        {
            _isShutForNow = value;
            // Either reason is enough: ending the shut state of a tab that is still locked leaves
            // it grey with its padlock.
            _icon.Grey = _padlock.Active = value || _isLocked;
        }
    }

    public void SetWinter(bool isWinter)
    {
        _plate.Background = isWinter ? WinterPlate : Plate;
        _snow.Active = isWinter;
    }

    public void SetLock(bool isLocked, Phrase name)
    {
        _isLocked = isLocked;
        _icon.Grey = _padlock.Active = isLocked || _isShutForNow;
        _name.Caption = name;
    }

    public void SetChosen(bool isChosen)
    {
        _isChosen = isChosen;
        _name.Color = isChosen ? Palette.White : Palette.Muted;
        // Stops a move still under way, so that two quick changes do not pull the same widget in
        // different directions.
        _plate.KillTweens();
        Picture.KillTweens();
        // Takes 0.11 of the 0.22 seconds, so the plate is fully visible while it is still rising.
        _plate.FadeTo(isChosen ? 1 : 0, RiseTime / 2).Unscaled();
        _plate.MoveTo(new Vector2(0, isChosen ? Rise : 0), RiseTime).Eased(Ease.OutBack).Unscaled();
        // 24 is the resting offset given in the constructor and must match it. The picture thus
        // rises by 16, from 24 to 40, while the plate rises by the full 40.
        Picture.MoveTo(new Vector2(0, isChosen ? Rise : 24), RiseTime).Unscaled();
        Picture.ScaleTo(isChosen ? 1.25f : 1, RiseTime).Eased(Ease.OutBack).Unscaled();
    }
}
