namespace Vesk.Game.Shell;

public sealed class LanguagePanel() : Dialog(SettingTexts.Language)
{
    public LanguageBtnItem[] Items { get; } = [.. LanguageInfo.All.Select(language => new LanguageBtnItem(language))];

    protected override void OnCreate() => Body.Padded(32, 100, 32, 32).Add(new Grid(2, 10).FillWidth().With(Items));
}
