/*
 * Lays out the settings dialog and the language list, and exposes their controls for
 * SettingPresenter to bind. It keeps no settings of its own: the presenter pushes in the volumes,
 * the vibration state, the language and the device id. Dialog and list are both children from the
 * start, and ShowLanguageList switches between them.
 */
namespace Vesk.Game.Shell;

public sealed class SettingView : RegisterModule<SettingPresenter>
{
    /// <summary>
    /// The common measure of the controls on the right: the sliders get 450 of it and the language
    /// button 438, so a change here resizes them together.
    /// </summary>
    private const float ControlWidth = 470;

    private readonly Dialog _dialog;
    private readonly Picture _langFlagImg = LanguageBtnItem.Flag();
    private readonly Label _langTxt = Kit.Small().FontSize(38);

    public SettingView()
    {
        // LangBtn and IdBtn are composed of other instance members, which a C# initialiser may not
        // read. They are therefore assigned here, and before the dialog below, which takes them as
        // children. The remaining controls already exist, as initialisers run before the
        // constructor's body.
        LangBtn = Kit.Tappable(Kit.Row(_langFlagImg, _langTxt.Grow(), Kit.Icon("glyph-right", 40)).Spaced(14).Fill())
            .On(Accent.Quiet.Raised(24, 8)).Sized(ControlWidth - 32, Kit.Target).Padded(22, 0, 16, 8);
        IdBtn = Kit.Tappable(Kit.Row(IdTxt, Kit.Icon("glyph-copy", 40).Tinted(Palette.Muted)).Spaced(12))
            .Tall(Kit.Target);

        _dialog = Kit.Dialog(
            SettingTexts.Title,
            Kit.Column(
                Setting("glyph-sound", SettingTexts.Effects, FxSlider.Wide(ControlWidth - 20)),
                Setting("glyph-music", SettingTexts.Music, MusicSlider.Wide(ControlWidth - 20)),
                Setting("glyph-vibrate", SettingTexts.Vibration, VibrateBtn),
                Setting("glyph-globe", SettingTexts.Language, LangBtn)).Spaced(14).FillWidth(),
            SaveProcessBtn.FillWidth(),
            Kit.Well(
                Kit.Heading(SettingTexts.FollowUs).FontSize(42),
                Kit.Row(TiktokBtn.Grow(), FbBtn.Grow(), InstagramBtn.Grow()).FillWidth()),
            new Grid(2, 16).FillWidth().With(MailBtn, PrivacyBtn, RestoreBtn, RemoveAdsPreferencesBtn),
            Kit.Row(IdBtn, Kit.Spacer(), VersionTxt).FillWidth().Margined(8, -16, 8, -28));
        Add(_dialog, LanguagePanel);
    }

    public Slider FxSlider { get; } = Kit.Slider();
    public Slider MusicSlider { get; } = Kit.Slider();
    public SettingButton VibrateBtn { get; } = new();
    public Button LangBtn { get; }
    public LanguagePanel LanguagePanel { get; } = new LanguagePanel().Hidden();
    public Button SaveProcessBtn { get; } = Kit.PrimaryButton(SettingTexts.SaveProgress, "cloud");
    public SocialButton TiktokBtn { get; } = new("videos", SettingTexts.Videos);
    public SocialButton FbBtn { get; } = new("community", SettingTexts.Community);
    public SocialButton InstagramBtn { get; } = new("photos", SettingTexts.Photos);
    public Button MailBtn { get; } = Link(SettingTexts.Support, "glyph-mail");
    public Button PrivacyBtn { get; } = Link(SettingTexts.Privacy, "glyph-shield");
    public Button RestoreBtn { get; } = Link(SettingTexts.Restore, "glyph-replay");
    public Button RemoveAdsPreferencesBtn { get; } = Link(SettingTexts.RevokeConsent, "glyph-ban");
    public Button IdBtn { get; }
    public Label IdTxt { get; } = Kit.Note().FontSize(28).Lines(1);
    public Label VersionTxt { get; } = Kit.Note().FontSize(28).Lines(1);
    public Button Close => _dialog.Close;

    /// <summary>
    /// Empty, so the handler that closes the panel from its button is the one the presenter
    /// attaches to Close.
    /// </summary>
    public override Button[] CloseButtons => [];

    public void ShowLanguageList(bool isShown)
    {
        LanguagePanel.Active = isShown;
        // Only the card is hidden, not the whole dialog, so the dialog's scrim keeps the screen
        // dimmed. LanguagePanel switches its own scrim off and relies on this one.
        _dialog.Card.Active = !isShown;
    }

    public void ShowLanguage(LanguageInfo current)
    {
        _langFlagImg.Art = current.Flag;
        _langTxt.Text = current.DisplayName;
        foreach (var item in LanguagePanel.Items)
        {
            // Every item is set, not just the new choice, so the same pass clears the tick and
            // outline of the previous language.
            item.SetSelected(item.Info == current);
        }
    }

    private static Row Setting(string icon, Phrase name, Widget control) => Kit.ListRow(
        Kit.Icon(icon, 56).Tinted(Palette.Blue),
        Kit.Heading(name).FontSize(42).Aligned(Alignment.Start).Grow(),
        control).Padded(28, 12, 20, 12);

    private static KitButton Link(Phrase name, string icon)
    {
        var button = Kit.QuietButton(name, icon).Compact();
        button.Label.FontSize(34).Lines(2).Tall(76);
        button.Icon.Sized(44);
        return button;
    }
}
