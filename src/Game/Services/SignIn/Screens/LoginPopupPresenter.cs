/*
 * Fills the sign-in popup and turns its clicks into requests. Start wires the buttons and calls
 * SetButtons, which redraws the popup from the link and reward flags. Link and unlink requests go
 * out on the bus for LoginService to answer, while a confirmed deletion calls DeleteAccount
 * directly and finishes with an unlink. The popup does not follow the flags by itself, so
 * SetButtons has to run again after a change.
 */
namespace Vesk.Game.Component.LoginPopup;

public sealed class LoginPopupPresenter(LoginPopupView view, IDataService dataService, LoginService loginService)
    : IStartable
{
    private const string k_DeleteRequestedKey = "AccDeleteRequested";

    public static bool IsDeleteRequested
    {
        get => Prefs.GetInt(k_DeleteRequestedKey) == 1;
        set => Prefs.Set(k_DeleteRequestedKey, value ? 1 : 0);
    }

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.googleBtn.AddObservableClickEvent(OnGoogleBtnClicked, "login_google_btn");
        view.appleBtn.AddObservableClickEvent(OnAppleBtnClicked, "login_apple_btn");
        view.deleteBtn.AddObservableClickEvent(OnDeleteBtnClicked, "login_delete_btn");
        SetButtons();
    }

    private void SetButtons()
    {
        var (google, apple) = (Data.GetGoogleIsLinked(), Data.GetAppleIsLinked());
        var isLinked = google || apple;
        VeskLogger.Log($"Google Linked: {google}, Apple Linked: {apple} IsAnyLinked: {isLinked}");

        view.googleRewardTxt.Active = !Data.GetGoogleIsRewarded();
        view.appleRewardTxt.Active = !Data.GetAppleIsRewarded();
        view.googleRewardTxt.Text = view.appleRewardTxt.Text = $"+{LoginService.SignInReward}<sprite=0>";
        view.googleBtn.Label.Caption = google ? SignInTexts.SignedIn : SignInTexts.WithGoogle;
        view.appleBtn.Label.Caption = apple ? SignInTexts.SignedIn : SignInTexts.WithApple;
        view.deleteBtn.Label.Caption = IsDeleteRequested ? SignInTexts.UndoDelete : SignInTexts.DeleteAccount;
        view.loginMessageTxt.Caption =
            isLinked ? SignInTexts.SignedInAs.With(FirebaseAuthenticator.User?.Email ?? "") : SignInTexts.SignInToSave;

        // Once either account is linked, the sign-in button gives way to the delete button and the
        // check mark.
        view.googleBtn.Active = !isLinked;
        view.deleteBtn.Active = view.LinkedMark.Active = isLinked;

        // This platform has no such sign-in.
        view.appleBtn.Active = false;
    }

    private void OnGoogleBtnClicked() =>
        Toggle(Data.GetGoogleIsLinked(), FirestoreEvents.LINK_GOOGLE, FirestoreEvents.UNLINK_GOOGLE);

    private void OnAppleBtnClicked() =>
        Toggle(Data.GetAppleIsLinked(), FirestoreEvents.LINK_APPLE, FirestoreEvents.UNLINK_APPLE);

    private void Toggle(bool isLinked, string linkKey, string unlinkKey)
    {
        if (isLinked)
        {
            // The unlink event carries no callback, so the popup is redrawn here. A link takes
            // time, so SetButtons travels with it and runs when the attempt ends, whether it
            // worked or not.
            VeskBus.Publish(unlinkKey);
            SetButtons();
        }
        else
        {
            VeskBus.Publish<Action>(linkKey, SetButtons);
        }
    }

    private void OnDeleteBtnClicked() => MessageBoxService.ShowMessageBox(
        new MessageBoxData
        {
            header = SignInTexts.AreYouSure,
            message = SignInTexts.DeleteWarning,
            confirmMessage = SignInTexts.ConfirmDelete,
            icon = Icons.Named("warning"),
        },
        OnNoCardMessageBoxCallback);

    private void OnNoCardMessageBoxCallback(MessageBoxResponse response)
    {
        if (response != MessageBoxResponse.Done)
        {
            return;
        }

        // The unlink restarts the services, which then find no save file.
        var unlinkKey = Data.GetGoogleIsLinked() ? FirestoreEvents.UNLINK_GOOGLE : FirestoreEvents.UNLINK_APPLE;
        VeskBus.Publish(FirestoreEvents.SHOW_LOADING_PANEL);
        dataService.IsDataReady = false;
        // unlinkKey is chosen beforehand, because the deletion wipes the link flags before it runs
        // this callback; read here, they would point to Apple even for a Google link.
        loginService.DeleteAccount(() =>
        {
            VeskBus.Publish(unlinkKey);
            SetButtons();
        });
    }
}
