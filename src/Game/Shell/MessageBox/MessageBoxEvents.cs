/*
 * Names the bus messages of the message box and the records they carry. The question's callback
 * travels with the answer too, so whoever handles the answer need not know who asked.
 */
namespace Vesk.Game.Shell;

public static class MessageBoxEvents
{
    /// <summary>Carries a MessageBoxPayload.</summary>
    [Carries(typeof(Vesk.Game.Shell.MessageBoxPayload))]
    public const string SHOW_MESSAGE_BOX = "message_box_events.show_message_box";

    /// <summary>Carries a MessageBoxResponsePayload.</summary>
    [Carries(typeof(Vesk.Game.Shell.MessageBoxResponsePayload))]
    [SentByNobody("The message box's buttons answer through the service directly; this is the same answer by the bus")]
    public const string MESSAGE_BOX_RESPONSE = "message_box_events.message_box_response";
}

/// <summary>
/// Without a callback the answer only closes the box.
/// </summary>
public sealed record MessageBoxPayload(MessageBoxData Data, Action<MessageBoxResponse>? Callback);

public sealed record MessageBoxResponsePayload(Action<MessageBoxResponse>? Callback, MessageBoxResponse Response);
