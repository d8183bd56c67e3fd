namespace Vesk.Game.Component.SocialMedia;

/// <summary>One follow-us prompt of the remote configuration.</summary>
public sealed class SocialMediaData : ICustomType
{
    public string id { get; set; } = "";
    public string title_text { get; set; } = "";
    public string icon_link { get; set; } = "";
    public string message_text { get; set; } = "";
    public string follow_btn_text { get; set; } = "";
    public string follow_btn_link { get; set; } = "";
    public int show_level { get; set; }

    /// <summary>The levels between two showings; 0 shows it once.</summary>
    public int show_step_level { get; set; }

    public SocialMediaReward[] rewards { get; set; } = [];
}
