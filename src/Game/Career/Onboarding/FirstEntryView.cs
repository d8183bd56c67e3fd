namespace Vesk.Game.Career;

/// <summary>The form for a nickname and a country, shown after the tutorial match.</summary>
public sealed class FirstEntryView : RegisterModule<FirstEntryPresenter>
{
    private readonly Grid flags;

    public FirstEntryView()
    {
        Active = false;
        flags = Kit.Grid(3, FlagBtns);
        Add(Kit.Panel(
                Kit.Ribbon(OnboardingTexts.Licence).Floating(Anchor.Top, 0, 62),
                Kit.Text(OnboardingTexts.AskName),
                NickInput,
                Kit.Text(OnboardingTexts.AskCountry),
                flags,
                ContinueBtn.FillWidth())
            .Padded(44, 96, 44, 44)
            .Margined(Kit.Margin)
            .At(Anchor.Bottom)
            .FillWidth());
    }

    public TextField NickInput { get; } = Showcase.NicknameField();

    /// <summary>In the order of the countries.</summary>
    public ButtonWithCheck[] FlagBtns { get; } = Array.ConvertAll(
        Atlas.Current.Countries,
        country => new ButtonWithCheck(
            Kit.Column(new FlagPicture(138, country), Kit.Small(country.Title)).Spaced(8)));

    public KitButton ContinueBtn { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    /// <summary>Shakes the flags, for a player who has chosen none.</summary>
    public void PlayFlagCaution() => flags.Shake(18, 0.5f);
}
