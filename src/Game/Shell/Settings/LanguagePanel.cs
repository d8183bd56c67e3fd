namespace Vesk.Game.Shell;

public sealed class LanguagePanel : Dialog
{
    public LanguagePanel()
        : base(SettingTexts.Language)
    {
        // The settings behind it have dimmed the screen already.
        Scrim.Active = false;
        Body.Padded(32, 100, 32, 32).Add(new Grid(2, 10).FillWidth().With(Items));
    }

    public LanguageBtnItem[] Items { get; } = [.. LanguageInfo.All.Select(language => new LanguageBtnItem(language))];
}
