namespace Vesk.Game.Career;

/// <summary>One of several choices. The chosen one is lit and ticked.</summary>
public sealed class ButtonWithCheck : Button
{
    private static readonly Box Chosen = Accent.Neutral.Flat(28).Outlined(Palette.Gold, 6);

    private readonly Picture checkObj = Kit.Icon("check", 60).Floating(Anchor.TopRight, 12, 12);

    public ButtonWithCheck(Widget content)
    {
        this.Padded(16).AtLeast(Kit.Target, Kit.Target).With(content, checkObj);
        SetActiveCheckObjs(false);
    }

    /// <summary>Ticks one of a list and clears the others.</summary>
    public static void CheckOne(IEnumerable<ButtonWithCheck> choices, int chosen)
    {
        foreach (var (index, choice) in choices.Index())
        {
            choice.SetActiveCheckObjs(index == chosen);
        }
    }

    public void SetActiveCheckObjs(bool val) => (checkObj.Active, Background) = (val, val ? Chosen : Skins.Tile);
}
