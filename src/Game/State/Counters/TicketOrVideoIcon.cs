namespace Vesk.Game.Resource;

/// <summary>The mark on a rewarded-video button: a ticket while the player has one, and otherwise a video.</summary>
public sealed class TicketOrVideoIcon : Widget
{
    public TicketOrVideoIcon(float size = 64)
    {
        var picture = new Picture().Sized(size);
        Add(picture, new ResourceListener(new ResourceItem(ResourceType.Ticket) { vidImgs = [picture] }));
    }

    /// <summary>A reward button with the mark before its word.</summary>
    public static KitButton Button(LiveText text)
    {
        var button = Kit.RewardButton(text);
        button.Face.Add(new TicketOrVideoIcon()).SiblingIndex = 0;
        return button;
    }
}
