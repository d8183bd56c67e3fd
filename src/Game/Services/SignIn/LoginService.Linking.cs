/*
 * Links a Google or Apple account to the running player, pays the reward for it, and undoes the
 * link on this device. Bus events reach LinkGoogle or LinkApple, which run HandleLinking; it calls
 * LinkOrSwitch, which attaches the credential or, when another account owns it, moves to that
 * account through LoginWithCredential. Unlinking goes through RestartSignedOut instead.
 * GlobalValues.IsLinking is the shared guard: a link or unlink requested while it is set is
 * dropped.
 */
namespace Vesk.SDK.Firebase;

// Linking an account, its reward, and undoing the link.
public sealed partial class LoginService
{
    public static int SignInReward => Data.GetEconomyValue("signin_gold_reward", 350);

    /// <summary>Reloads the record and the services that depend on it, with no account linked on this device.</summary>
    public void RestartSignedOut(int language, Action? then = null)
    {
        // Lets the next InitializeAsync sign in again; while this flag is true it skips the
        // sign-in.
        _isInitialized = false;
        VeskBus.Publish(CountdownEvents.KILL_ALL);
        VeskBus.Publish(FirestoreEvents.HIDE_LOADING_PANEL);
        VeskBus.Publish(IAPEvents.REMOVE_PRESENTER_SUB);
        VeskBus.Publish(new LoadEvents.OnRestart
        {
            onComplete = () =>
            {
                // The order matters: the old preferences go first, then the caller's language is
                // put into the record that is current at that moment, and GAME_INITIALIZE follows,
                // so the start-up comes after both.
                WipePreferences();
                Data.Language = language;
                VeskBus.Publish(LoadEvents.GAME_INITIALIZE);
                RefreshGame();
                then?.Invoke();
            },
        });
    }

    /// <summary>A provider pays once for each record, however often the preferences are wiped.</summary>
    private static void CheckIfNotRewardedFromSigningIn()
    {
        // Two marks are kept for each provider. After a wipe GetAppleIsRewarded can be false again
        // while IsSignInAppleRewarded is still true, and then Pay returns without adding gold. One
        // call handles one provider: with both linked and unmarked, Apple comes first and Google
        // waits for the next call.
        if (Data.GetAppleIsLinked() && !Data.GetAppleIsRewarded())
        {
            Data.SetAppleIsRewarded(true);
            Pay("apple_reward", wasPaid: Data.IsSignInAppleRewarded);
            Data.IsSignInAppleRewarded = true;
        }
        else if (Data.GetGoogleIsLinked() && !Data.GetGoogleIsRewarded())
        {
            Data.SetGoogleIsRewarded(true);
            Pay("google_reward", wasPaid: Data.IsSignInGoogleRewarded);
            Data.IsSignInGoogleRewarded = true;
        }

        static void Pay(string name, bool wasPaid)
        {
            if (wasPaid)
            {
                return;
            }

            ResourceManager.Gold += SignInReward;
            VeskBus.Publish(new PropertyEvents.ClaimRewards
            {
                ClaimedRewardCategory = "account_link",
                ClaimedRewardName = name,
                ClaimedResource = "gold",
                ClaimedAmount = SignInReward,
            });
        }
    }

    private void LinkGoogle(Action? onLinkComplete) =>
        HandleLinking(AuthTypes.Google, SignInTexts.GoogleLinked, SignInTexts.GoogleFailed, onLinkComplete).Forget();

    private void LinkApple(Action? onLinkComplete) =>
        HandleLinking(AuthTypes.Apple, SignInTexts.AppleLinked, SignInTexts.AppleFailed, onLinkComplete).Forget();

    private void UnlinkGoogle() => UnlinkCallback(SignInTexts.GoogleUnlinked);

    private void UnlinkApple() => UnlinkCallback(SignInTexts.AppleUnlinked);

    private async Task HandleLinking(AuthTypes authType, Phrase success, Phrase failure, Action? onLinkComplete)
    {
        // A second request is dropped whole: its onLinkComplete is not called either.
        if (GlobalValues.IsLinking)
        {
            return;
        }

        VeskBus.Publish(FirestoreEvents.SHOW_LOADING_PANEL);
        GlobalValues.IsLinking = true;
        try
        {
            var isLinked = await LinkOrSwitch(authType);
            Toasts.Show(isLinked ? success : failure);
            if (isLinked)
            {
                // The link flag must be set before the reward check, which reads it, and the save
                // is asked for last so that it comes after the reward.
                Data.SetIsLinked(authType, true);
                RefreshGame();
                CheckIfNotRewardedFromSigningIn();
                VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
            }
        }
        catch (Exception exception)
        {
            VeskLogger.LogWarning($"Error during linking: {exception}");
            Toasts.Show(failure);
        }

        Log.Guard(onLinkComplete);
        GlobalValues.IsLinking = false;
        VeskBus.Publish(FirestoreEvents.HIDE_LOADING_PANEL);
    }

    private async Task<bool> LinkOrSwitch(AuthTypes authType)
    {
        var result = await FirebaseAuthenticator.LinkAccount(authType);
        VeskLogger.Log($"Linking result: Success={result.Success}, "
            + $"HasExistingAccount={result.HasExistingAccount}, Error={result.Error}");
        // A credential owned by another account counts as success once the switch is done,
        // whatever Error says. Without a credential there is nothing to switch to, and Success
        // decides.
        if (result is { HasExistingAccount: true, Credential: { } credential })
        {
            await LoginWithCredential(authType, credential);
            return true;
        }

        if (result.Success)
        {
            Data.Email = FirebaseAuthenticator.User?.Email ?? "";
            VeskLogger.Log("Account linked successfully.");
        }

        return result.Success;
    }

    /// <summary>Switches to the account that owns the credential. If that fails, the player is who they were.</summary>
    private async Task LoginWithCredential(AuthTypes authType, AccountCredential credential)
    {
        // Both are read before the sign-out, since the switch can change them. They serve to
        // restore the old provider and to tell whether the record was replaced.
        var (providerBefore, recordBefore) = (FirebaseAuthenticator.PreviousAuthType, Data);
        FirebaseAuthenticator.SignOut(reLogin: false);
        try
        {
            await SignIn(() => FirebaseAuthenticator.LoginWithCredentialAsync(credential), isSwitch: true);
        }
        catch
        {
            // Login picks its provider from PreviousAuthType, so that is restored first. The
            // rethrow makes HandleLinking show the failure text.
            FirebaseAuthenticator.SignOut(reLogin: false);
            FirebaseAuthenticator.PreviousAuthType = providerBefore;
            await Login();
            throw;
        }

        FirebaseAuthenticator.PreviousAuthType = authType;
        if (Data != recordBefore)
        {
            // Another player's record has come in, so everything that was set up from the old one starts again.
            VeskBus.Publish(FirebaseEvents.SET_REMOTE_DATA);
            VeskBus.Publish(FirebaseEvents.SET_FIRST_DATA);
            VeskBus.Publish(IAPEvents.REMOVE_PRESENTER_SUB);
            VeskBus.Publish(LoadEvents.GAME_INITIALIZE);
        }
    }

    /// <summary>Restarts the services and forgets the link on this device. The account itself keeps it.</summary>
    private void UnlinkCallback(Phrase done)
    {
        if (!GlobalValues.IsLinking)
        {
            // A negative Language falls back to LocalLanguage: -1 is replaced, while 0 and 3 are
            // kept. It is read now, before the restart wipes the preferences.
            RestartSignedOut(Data.Language >= 0 ? Data.Language : Data.LocalLanguage, () => Toasts.Show(done));
        }
    }
}
