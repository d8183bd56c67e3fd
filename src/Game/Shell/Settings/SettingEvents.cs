namespace Vesk.Game.Shell;

public static class SettingEvents
{
    /// <summary>Changes the language. Forcing it reloads even the current one.</summary>
    public sealed class OnLangButtonClick
    {
        public VeskLanguages language { get; set; }
        public bool forceChange { get; set; }
        public Art? sprite { get; set; }
        public string txt { get; set; } = "";
    }
}
