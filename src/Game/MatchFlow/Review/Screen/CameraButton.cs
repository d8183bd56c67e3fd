namespace Vesk.Game.Level.VarUIScene;

/// <summary>A camera of the VAR screen, with its price while it is locked.</summary>
public sealed class CameraButton : Button
{
    private readonly Picture icon = Kit.Icon("camera", 60);
    private readonly Label camVarLockAmountTxt = Kit.Tag(default, Accent.Reward).Floating(Anchor.Bottom, 0, -26);

    public CameraButton(int number) =>
        this.Tall(120).Padded(12, 0, 12, Kit.Lip).Grow().With(
            Kit.Row(icon, Kit.Small(ReviewTexts.Camera.With(number)).FontSize(38)).Spaced(10),
            camVarLockAmountTxt.Padded(20, 2));

    /// <param name="price">Null for a camera that the player has.</param>
    public void SetCamButtonView(int? price, bool isShown)
    {
        Background = (isShown ? Accent.Neutral : Accent.Quiet).Raised();
        icon.Art = Icons.Named(price is null ? "camera" : "lock");
        camVarLockAmountTxt.Active = price is not null;
        camVarLockAmountTxt.Text = $"<sprite=9> {price}";
    }
}
