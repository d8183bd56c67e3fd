/*
 * Layers rays, a parcel, a tick and a number into one button, with the parcel's art picked by
 * tier; Show must be called to set its state.
 */
namespace Vesk.Game.Live;

/// <summary>One prize on the snowman's track: a parcel over the ornaments that it takes.</summary>
public sealed class TierButton : Button
{
    private readonly Picture parcel;
    private readonly Picture claimableEffect = Kit.Rays(280, Palette.Gold);
    private readonly Picture claimed = Kit.Icon("check", 72).Floating(Anchor.BottomRight, 8, 0);
    private readonly Label threshold = Kit.Tag().Floating(Anchor.Bottom, 0, -52);

    public TierButton(int tier)
    {
        parcel = Kit.Icon(Art.Svg($"Live/Winter/tier-{tier}"), 136);
        Add(claimableEffect, parcel, claimed, threshold);
    }

    public void Show(int ornamentsNeeded, bool glows, bool isClaimed)
    {
        threshold.Text = $"{ornamentsNeeded}";
        threshold.Color = glows ? Palette.Gold : Palette.White;
        claimableEffect.Active = glows;
        // One flag drives both the tick and the greyed parcel, so they can't disagree; the glow is
        // independent of it.
        claimed.Active = parcel.Grey = isClaimed;
    }
}
