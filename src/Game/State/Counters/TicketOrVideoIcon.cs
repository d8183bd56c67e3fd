namespace Vesk.Game.Resource;

/// <summary>The mark on a rewarded-video button: a ticket while the player has one, and otherwise a video.</summary>
public sealed class TicketOrVideoIcon : Widget
{
    public TicketOrVideoIcon(float size = 64)
    {
        var picture = new Picture().Sized(size);
        Add(picture, new ResourceListener(new ResourceItem(ResourceType.Ticket) { vidImgs = [picture] }));
    }

    /// <summary>
    /// How long a button that starts a video waits, once it is in view, for the pointer to have gone down nowhere, so
    /// that a hand still tapping at what lay there before does not start a video.
    /// </summary>
    public const float TappingSettle = 0.7f;

    /// <summary>A reward button with the mark before its word.</summary>
    public static KitButton Button(LiveText text)
    {
        var button = WaitingForTappingToStop(Kit.RewardButton(text));
        button.Face.Add(new TicketOrVideoIcon()).SiblingIndex = 0;
        return button;
    }

    /// <summary>Has a button that starts a video answer only a press that follows a pause in the tapping.</summary>
    public static T WaitingForTappingToStop<T>(T button)
        where T : Engine.Button
    {
        (button.SettleSeconds, button.WaitsForTappingToStop) = (TappingSettle, true);
        return button;
    }
}
