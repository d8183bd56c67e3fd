/*
 * Builds the popup's widgets and lays them out in one dialog; LoginPopupPresenter fills in the
 * button texts and decides which parts are visible. The widgets come from property initialisers,
 * which C# runs before the constructor body, so the constructor can already place them.
 */
namespace Vesk.Game.Component.LoginPopup;

/// <summary>Offers to link an account, with its reward; or shows the linked one, and offers to delete it.</summary>
public sealed class LoginPopupView : RegisterModule<LoginPopupPresenter>
{
    public LoginPopupView() => Add(Kit.Dialog(
        SignInTexts.Title,
        Kit.Stack(Kit.Glow(560, Palette.Blue.Faded(0.55f)), Kit.Icon("cloud", 300).Bobbing().With(LinkedMark)),
        loginMessageTxt,
        Kit.Note(SignInTexts.Benefit).FontSize(34),
        googleBtn.FillWidth().Margined(0, 28, 0, 0).With(googleRewardTxt),
        appleBtn.FillWidth().With(appleRewardTxt),
        deleteBtn.Margined(0, 16, 0, 0)));

    public KitButton googleBtn { get; } = Kit.PrimaryButton();
    public KitButton appleBtn { get; } = Kit.NeutralButton();
    public KitButton deleteBtn { get; } = Kit.DangerButton().Compact();
    public Label googleRewardTxt { get; } = RewardBadge();
    public Label appleRewardTxt { get; } = RewardBadge();
    public Label loginMessageTxt { get; } = Kit.Heading().Lines(2);
    /// <summary>
    /// Floats over the cloud icon; the presenter shows it only while an account is linked.
    /// </summary>
    public Widget LinkedMark { get; } = Kit.Icon("check", 110).Floating(Anchor.BottomRight, 10, 20);

    private static Label RewardBadge() =>
        Kit.Tag(accent: Accent.Reward).FontSize(42).Floating(Anchor.TopRight, 16, 38).Pulsing();
}
