/*
 * Writes the language and the current level straight into the record; the level's text must be a
 * whole number, or parsing throws.
 */
using System.Globalization;

namespace Vesk.Game.Component.Cheat;

public sealed class CheatService : ICheatService
{
    public void OnShowSuccessBtnClicked() => VeskLogger.Log("success");

    public void OnLanguageChange(int value) => DataView.Data.Language = value;

    public void OnLevelInputFieldChange(string value) =>
        DataView.Data.CurrentLevel = int.Parse(value, CultureInfo.InvariantCulture);
}
