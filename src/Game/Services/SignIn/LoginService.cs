/*
 * Runs the sign-in and brings the local record together with the account's cloud copy.
 * InitializeAsync subscribes to the popup's events, checks the platform, and calls SignIn with
 * Login; a switch of account takes the same SignIn path with another delegate. SignIn passes the
 * LoginResult to GetDataFromProvider, which fetches and resolves the cloud copy, and then
 * OnLoginFinish marks the service ready and checks the reward. SignIn raises _isSigning and
 * GlobalValues.IsLinking meanwhile, so that a link, unlink or sign-out request is ignored.
 */
namespace Vesk.SDK.Firebase;

/// <summary>
/// Signs the player in at start-up and hands the account's cloud copy to the save service. Afterwards it links an
/// account, switches to one that exists, and deletes one, as the sign-in popup asks.
/// </summary>
public sealed partial class LoginService(IOwner scope)
{
    private const int NameLetters = 4;

    private readonly FirestoreUserDataService _firestoreUserDataService = new();
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    /// <summary>A sign-in has finished since the start, or since the last unlink.</summary>
    private bool _isInitialized;

    /// <summary>
    /// True while SignIn runs; keeps InitializeAsync from starting a second one.
    /// </summary>
    private bool _isSigning;
    /// <summary>
    /// False until a sign-in has finished, and again while OnDelete works.
    /// </summary>
    private bool _isDeleteReady;

    private static DataModel Data => DataView.Data;

    /// <summary>
    /// Builds a new provider on each call, so what a provider must remember has to live outside the
    /// instance. Apple has no case here and throws.
    /// </summary>
    public static ICredentialProvider GetCredentialProvider(AuthTypes types) => types switch
    {
        AuthTypes.Google => new GoogleLoginProvider(),
        AuthTypes.DeviceID => new DeviceIdProvider(),
        _ => throw new NotSupportedException($"There is no provider for {types} on this platform."),
    };

    /// <summary>If this fails the game runs on its local record, and the popup is still answered.</summary>
    public async Task InitializeAsync()
    {
        // Comes before the first await, so the events are answered even if the checks or the
        // sign-in throw.
        SetSubscriptions();
        var status = await Outside.Suite.CheckDependencies();
        // Tested after the await, because another sign-in may have begun or finished during it.
        if (!_isInitialized && !_isSigning)
        {
            FirebaseService.RequireAvailable(status);
            await SignIn(Login, isSwitch: false);
        }
    }

    /// <summary>Deletes the cloud copy and the account. The local data goes even if that fails.</summary>
    public void DeleteAccount(Action? deleteCallback) => Delete(deleteCallback).Forget();

    private static async Task<LoginResult> Login()
    {
        var provider = FirebaseAuthenticator.PreviousAuthType;
        // With no remembered provider, a user left signed in is signed out first, and the device
        // id is used.
        if (provider == AuthTypes.None && FirebaseAuthenticator.User is not null)
        {
            FirebaseAuthenticator.SignOut(reLogin: false);
        }

        var result = await FirebaseAuthenticator.LoginAsync(provider == AuthTypes.None ? AuthTypes.DeviceID : provider);
        var providers = result.User?.ProviderIds ?? [];
        foreach (var linked in (AuthTypes[])[AuthTypes.Google, AuthTypes.Apple])
        {
            // An id such as "google.com" contains "Google" when case is ignored, so the Google
            // flag is set. Flags are only raised here; ClearLinkFlags lowers them.
            if (providers.Any(id => id.Contains($"{linked}", StringComparison.OrdinalIgnoreCase)))
            {
                Data.SetIsLinked(linked, true);
            }
        }

        return result;
    }

    private static void Stamp(string playerId)
    {
        Data.Id = playerId;
        // An id "k3Xp9Q" gives "Userk3Xp". The id needs at least four characters, or the range
        // throws.
        Data.Name = "User" + playerId[..NameLetters];
        Data.LastWriterDevice = DeviceIdProvider.GetUniqueDeviceId();
    }

    private static void RefreshGame()
    {
        var language = (VeskLanguages)Data.Language;
        VeskBus.Publish(new SettingEvents.OnLangButtonClick { language = language, forceChange = true });
        Popups.Hide(GameContext.LoginPopup);
        Popups.Hide(GameContext.SettingsPanel);
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        VeskBus.Publish(FirestoreEvents.HIDE_LOADING_PANEL);
    }

    private static void ClearLinkFlags()
    {
        Data.SetIsLinked(AuthTypes.Apple, false);
        Data.SetIsLinked(AuthTypes.Google, false);
    }

    private static void WipePreferences()
    {
        Prefs.DeleteAll();
        ClearLinkFlags();
    }

    private static void SignOut()
    {
        if (!GlobalValues.IsLinking)
        {
            FirebaseAuthenticator.SignOut();
            ClearLinkFlags();
        }
    }

    private void SetSubscriptions()
    {
        // If InitializeAsync runs again, a second set of subscriptions would answer each event
        // twice.
        if (!_subscriptions.IsEmpty)
        {
            return;
        }

        _subscriptions.Own(VeskBus.Subscribe(FirestoreEvents.ON_DELETE, () => OnDelete().Forget()));
        _subscriptions.Own(VeskBus.Subscribe(FirestoreEvents.UNLINK_GOOGLE, UnlinkGoogle));
        _subscriptions.Own(VeskBus.Subscribe<Action?>(FirestoreEvents.LINK_GOOGLE, LinkGoogle));
        _subscriptions.Own(VeskBus.Subscribe(FirestoreEvents.UNLINK_APPLE, UnlinkApple));
        _subscriptions.Own(VeskBus.Subscribe<Action?>(FirestoreEvents.LINK_APPLE, LinkApple));
        _subscriptions.Own(VeskBus.Subscribe(FirestoreEvents.SIGN_OUT, SignOut));
    }

    private async Task SignIn(Func<Task<LoginResult>> authenticate, bool isSwitch)
    {
        _isSigning = GlobalValues.IsLinking = true;
        try
        {
            // The delegate is called inside the try, so that its failures are logged too and the
            // flags are lowered whatever happens.
            await GetDataFromProvider(await authenticate(), isSwitch);
            OnLoginFinish();
        }
        catch (Exception exception)
        {
            VeskLogger.LogWarning($"Error during login: {exception}");
            throw;
        }
        finally
        {
            _isSigning = GlobalValues.IsLinking = false;
        }
    }

    private async Task GetDataFromProvider(LoginResult result, bool isSwitch)
    {
        var playerId = result.User?.UserId ?? throw new ServiceException("The sign-in failed.");

        // After a switch the record must still bear its old id, or it could win over the other account's progress.
        if (!isSwitch)
        {
            Stamp(playerId);
            DataService.Instance.IsCloudCopyHeld = true;
        }

        await _firestoreUserDataService.GetUser(playerId);
        await DataService.Instance.ResolveDataAfterLogin(_firestoreUserDataService, playerId);
        // The resolve may have put another record behind Data, so the id, name and device are
        // written again; after a switch this is the first time.
        Stamp(playerId);
    }

    private void OnLoginFinish()
    {
        _isDeleteReady = _isInitialized = true;
        CheckIfNotRewardedFromSigningIn();
    }

    private async Task Delete(Action? deleteCallback)
    {
        var isDeleted = false;
        try
        {
            // If this throws, the account deletion is skipped and isDeleted stays false. Data.Id
            // is read before the local data goes.
            await _firestoreUserDataService.DeleteUser(Data.Id);
            isDeleted = await FirebaseAuthenticator.DeleteAccount();
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"Error deleting account: {exception}");
        }

        Log.Guard(() => DataService.DeleteData(fromCheatPanel: false));
        WipePreferences();
        deleteCallback?.Invoke();
        if (isDeleted)
        {
            VeskLogger.Log("Account deleted");
        }
    }

    /// <summary>
    /// Removes the cloud copy but does not touch the account. On failure there is no toast, but the
    /// next request is accepted again.
    /// </summary>
    private async Task OnDelete()
    {
        if (!_isDeleteReady)
        {
            return;
        }

        _isDeleteReady = false;
        try
        {
            await _firestoreUserDataService.DeleteUser(Data.Id);
            Toasts.Show(SignInTexts.CloudDataRemoved);
        }
        finally
        {
            _isDeleteReady = true;
        }
    }
}
