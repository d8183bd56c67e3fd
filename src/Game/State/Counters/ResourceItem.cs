namespace Vesk.Game.Resource;

/// <summary>The widgets in which one panel shows one balance.</summary>
public sealed class ResourceItem(ResourceType type)
{
    public ResourceType resourceType => type;
    public string prefix { get; init; } = "";
    public string suffix { get; init; } = "";
    public Label[] txts { get; init; } = [];

    /// <summary>They show the balance's icon, and flying rewards land on them.</summary>
    public Picture[] imgs { get; init; } = [];

    // For experience: the level, counted from 1, and the way to the next.
    public Label[] levelTxs { get; init; } = [];
    public Bar[] sliders { get; init; } = [];

    /// <summary>For tickets: a ticket while there is one, else a video; hidden for owners of the play pass.</summary>
    public Picture[] vidImgs { get; init; } = [];

    public bool IsXP() => type == ResourceType.XP;

    public bool IsTicket() => type == ResourceType.Ticket;

    internal void Show(ResourceEvents.OnResourceChange state)
    {
        Array.ForEach(txts, label => label.Text = prefix + state.FormattedAmount + suffix);
        Array.ForEach(imgs, picture => picture.Art = state.IconSprite);
        if (IsXP())
        {
            Array.ForEach(levelTxs, label => label.Text = $"{state.XPLevelAmount + 1}");
            Array.ForEach(sliders, bar => bar.Value = state.SliderValue);
        }

        foreach (var picture in IsTicket() ? vidImgs : [])
        {
            picture.Art = state.TicketSprite;
            picture.Active = !DataView.Data.IsSubPlayPass_Sold;
        }
    }
}
