namespace Vesk.Game.Component.Cheat;

/// <summary>Shortcuts that no control of the menu uses at present.</summary>
public interface ICheatService
{
    void OnShowSuccessBtnClicked();

    void OnLanguageChange(int value);

    void OnLevelInputFieldChange(string value);
}
