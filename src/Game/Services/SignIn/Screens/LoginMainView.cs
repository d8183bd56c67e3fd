/*
 * Shows or hides one busy panel on bus events, starting hidden. It sets a plain flag and counts
 * nothing, so a single HIDE_LOADING_PANEL clears the panel however many SHOW_LOADING_PANEL events
 * came before it.
 */
namespace Vesk.Game.Component.LoginPopup;

/// <summary>Covers the screen while a sign-in, a link or a deletion runs.</summary>
public sealed class LoginMainView : RegisterModule
{
    public LoginMainView()
    {
        Layer = Layers.Busy;
        Add(loadingPanel);
    }

    public Widget loadingPanel { get; } =
        Kit.Scrim().With(Kit.Column(Kit.Spinner(160), Kit.Heading(SignInTexts.PleaseWait)).Spaced(36)).Hidden();

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        Own(VeskBus.Subscribe(FirestoreEvents.SHOW_LOADING_PANEL, ShowLoading));
        Own(VeskBus.Subscribe(FirestoreEvents.HIDE_LOADING_PANEL, HideLoading));
    }

    private void ShowLoading() => loadingPanel.Active = true;

    private void HideLoading() => loadingPanel.Active = false;
}
