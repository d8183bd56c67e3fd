/*
 * Connects the settings view to the player's record and the message bus. Start binds the controls
 * once: it puts the stored values on them and attaches handlers that write the record, open a page
 * or publish a message for other services. The language takes a longer way: a click on an item
 * publishes the choice, and the subscription to that same message updates the view, so a choice
 * published elsewhere shows here as well.
 */
namespace Vesk.Game.Shell;

public sealed class SettingPresenter(SettingView view) : IStartable
{
    private const float VolumeSettleTime = 0.1f;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        BindSound();
        BindLanguage();
        BindSocialLinks();
        BindAccount();

        view.VersionTxt.Text = App.Version;
        // The address is read inside the handler, at the moment of the click, whereas the social
        // links below take theirs when they are bound.
        view.PrivacyBtn.AddObservableClickEvent(() => WebPages.Open(Data.PrivacyPolicy), "settings_privacy_btn");
        view.MailBtn.AddObservableClickEvent(SupportPage.Open, "settings_mail_btn");
        view.Close.AddObservableClickEvent(() => Popups.Hide(GameContext.SettingsPanel), "settings_close_btn");
        view.Own(VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, OnPopupHide));
    }

    /// <summary>The pause menu waits for this, and the back key closes the panel without its button.</summary>
    private static void OnPopupHide(GameContext popup)
    {
        if (popup == GameContext.SettingsPanel)
        {
            VeskBus.Publish(MatchEvents.SETTINGS_CLOSE);
        }
    }

    /// <summary>Stores every movement, but tells the sound service only once the slider has come to rest.</summary>
    private static void BindVolume(Slider slider, float volume, Action<float> store, string settledKey)
    {
        // A local of this call, captured by the handler: each slider has its own countdown, and
        // moving one does not cancel the other's message.
        DelayTask? settling = null;
        // Placed before the handler is attached, so showing the stored volume neither writes the
        // record nor starts a countdown.
        slider.SetSilently(volume);
        slider.Changed.Subscribe(value =>
        {
            store(value);
            // Each change drops the countdown before it. With changes at 0, 0.05 and 0.09 seconds,
            // one message goes out, at about 0.19. It carries no volume: the sound groups read
            // that from the record, which is why the value is stored first.
            settling?.Dispose();
            // Unscaled, so that the countdown still ends while the game's time is slowed or
            // stopped.
            settling = TimerUtils.Delay(VolumeSettleTime, delayType: TimerClock.Unscaled)
                .OnComplete(() => VeskBus.Publish(settledKey));
        });
    }

    private void BindSound()
    {
        BindVolume(view.FxSlider, Data.SoundFxValue, to => Data.SoundFxValue = to, SoundEvents.SET_VOLUME_FX);
        BindVolume(
            view.MusicSlider, Data.SoundMusicValue, to => Data.SoundMusicValue = to, SoundEvents.SET_VOLUME_MUSIC);

        view.VibrateBtn.SetButton(Data.IsVibrationOpen);
        // The assignment inside the call flips the record and passes on the new value, so the
        // switch and its word follow the record rather than the switch's own state.
        view.VibrateBtn.Switch.AddObservableClickEvent(
            () => view.VibrateBtn.SetButton(Data.IsVibrationOpen = !Data.IsVibrationOpen),
            "settings_vibrate_on_off_btn");
    }

    private void BindLanguage()
    {
        var panel = view.LanguagePanel;
        view.LangBtn.AddObservableClickEvent(() => OpenLanguageList().Forget(), "settings_language_btn");
        panel.Close.AddObservableClickEvent(() => view.ShowLanguageList(false), "settings_language_panel_btn");
        foreach (var item in panel.Items)
        {
            // The button's name comes from the enum member, so renaming the member changes it.
            // Invariant lower case keeps it the same under every culture of the device.
            var name = item.Info.Language.ToString().ToLowerInvariant();
            item.AddObservableClickEvent(() => Choose(item.Info), $"{name}_select_btn");
        }

        // The subscription covers later changes only, so the current language is shown once by
        // hand after it.
        view.Own(VeskBus.Subscribe<SettingEvents.OnLangButtonClick>(choice => ShowLanguage((int)choice.language)));
        ShowLanguage(Data.Language);
    }

    /// <summary>The list of languages, with a flag and a name in its own script for each, appears whole.</summary>
    private async Task OpenLanguageList()
    {
        await Runtime.Current.Stage.HoldStillAsync();
        // The panel may have been destroyed during the wait, and its widgets must not be touched
        // then.
        if (!view.IsDestroyed)
        {
            view.ShowLanguageList(true);
        }
    }

    private static void Choose(LanguageInfo info) => VeskBus.Publish(
        new SettingEvents.OnLangButtonClick { language = info.Language, sprite = info.Flag, txt = info.DisplayName });

    private void ShowLanguage(int index) => view.ShowLanguage(LanguageInfo.At(index));

    private void BindSocialLinks()
    {
        // The taken flag is handed over as a value. From then on the link keeps its own copy and
        // uses the callback to set the record.
        new SocialLink(Data.TiktokLink, Data.TiktokReward, Data.TiktokLinkClicked, () => Data.TiktokLinkClicked = true)
            .Bind(view.TiktokBtn, "settings_tiktok_btn");
        new SocialLink(Data.FBLink, Data.FBReward, Data.FBLinkClicked, () => Data.FBLinkClicked = true)
            .Bind(view.FbBtn, "settings_facebook_btn");
        new SocialLink(
                Data.InstagramLink,
                Data.InstagramReward,
                Data.InstagramLinkClicked,
                () => Data.InstagramLinkClicked = true)
            .Bind(view.InstagramBtn, "settings_instagram_btn");
    }

    private void BindAccount()
    {
        // Both conditions are evaluated once, at Start; nothing here shows or hides the button if
        // they change while the panel is open.
        view.SaveProcessBtn.Active = Data.IsFirestoreActive && VeskContext.IsContextExist(GameContext.MainMenu);
        view.SaveProcessBtn.AddObservableClickEvent(OpenSignIn, "settings_save_process_btn");
        view.RestoreBtn.AddObservableClickEvent(
            () => VeskBus.Publish(IAPEvents.ON_RESTOREBUTTON_CLICKED), "settings_restore_btn");
        // The flag is true once consent has been revoked, hence the negation: the button is
        // offered only until then.
        view.RemoveAdsPreferencesBtn.Active = !Data.IsUserRemoveAdConsent;
        view.RemoveAdsPreferencesBtn.AddObservableClickEvent(RevokeAdConsent, "settings_remove_ads_preferences_btn");
        view.IdTxt.Caption = SettingTexts.DeviceId.With(Outside.Device.Id);
        view.IdBtn.AddObservableClickEvent(CopyDeviceId, "settings_id_btn");
    }

    private static void OpenSignIn()
    {
        Popups.Show(GameContext.LoginPopup);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
    }

    private void RevokeAdConsent()
    {
        // The record is changed before the message is published, so a subscriber that reads it
        // finds the consent already revoked.
        Data.IsUserRemoveAdConsent = true;
        view.RemoveAdsPreferencesBtn.Active = false;
        VeskBus.Publish(AdEvents.REVOKE_AD_CONSENT);
    }

    private static void CopyDeviceId()
    {
        App.Clipboard = Outside.Device.Id;
        Toasts.Show(SettingTexts.Copied);
    }
}
