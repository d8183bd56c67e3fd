/*
 * Shows a toggle's state by swapping the track's background at once and sliding the knob to either
 * side of centre.
 */
namespace Vesk.Game.Shell;

/// <summary>A toggle whose knob slides right for on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 41;

    private readonly Widget knob = new Widget().Sized(68).On(Skins.Knob);

    public Switch()
    {
        this.Sized(170, 88).With(knob);
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        Background = IsOn ? Accent.Go.Flat() : Skins.Pill;
        // An earlier slide left running would compete with the new one.
        knob.KillTweens();
        var slide = knob.MoveTo(new Vector2(IsOn ? Travel : -Travel, 0), 0.15f).Unscaled();
        // While not active in the tree, the knob jumps straight to its end position.
        if (!ActiveInTree)
        {
            slide.Complete();
        }
    }
}
