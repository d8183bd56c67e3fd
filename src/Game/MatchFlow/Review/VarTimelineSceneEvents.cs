/*
 * Names the messages of the incident review, each a constant text that sender and listener must
 * share. A Carries attribute states the type that travels with a message, and both ends have to
 * agree on it; the names without one declare no payload. Several messages carry the same tuple of
 * team, bot id and selectable flag, so the type alone does not tell them apart. The texts must
 * stay distinct, as two equal ones would be one and the same message.
 */
namespace Vesk.Events;

/// <summary>How the review's screen, its replay and its cast talk to each other.</summary>
public static class VarTimelineSceneEvents
{
    /// <summary>
    /// The text speaks of the play button and the constant of the start, so a search for one does
    /// not find the other. As with any constant, the text is compiled into the code that uses it,
    /// and assemblies that refer to it must be rebuilt when it changes.
    /// </summary>
    public const string TIMELINESCENE_ON_PRESSED_START = "timelinescene_events.on_play_button_pressed";
    /// <summary>
    /// Declares no payload: the action chosen after the decision travels with
    /// TIMELINESCENE_AFTERDECISION_CHANGED, so a listener that needs it here must have kept it from
    /// there.
    /// </summary>
    public const string TIMELINESCENE_AFTERDECISION_END = "timelinescene_events.after_decision_ended";
    /// <summary>
    /// A separate message from TIMELINESCENE_JUST_CLOSE_VARSCENE: the texts differ, so a listener
    /// to one does not hear the other.
    /// </summary>
    public const string TIMELINESCENE_CLOSE_SCENE_ELEMENTS = "timelinescene_events.close_scene_elements";
    /// <summary>
    /// The tutorial messages declare no payload; which lesson is meant lies in the name alone, so a
    /// further lesson needs a name of its own.
    /// </summary>
    public const string TIMELINESCENE_SHOW_SECOND_CAMERA_TUTORIAL = "timelinescene_events.show_second_camera_tutorial";
    public const string TIMELINESCENE_SHOW_VAR_BACK_TUTORIAL = "timelinescene_events.show_var_back_tutorial";
    /// <summary>
    /// The text leaves out the "var" and "tutorial" that the two tutorial messages above have in
    /// theirs, so it cannot be built from the constant's name.
    /// </summary>
    public const string TIMELINESCENE_SHOW_VAR_CHRISTMAS_GIFT_TUTORIAL = "timelinescene_events.show_christmas_gift";
    /// <summary>
    /// Declares no camera index, unlike TIMELINESCENE_CHANGE_VARCAM, which carries one from 0 to 2.
    /// </summary>
    public const string TIMELINESCENE_CHANGE_CAM_TO_DECISION = "timelinescene_events.change_cam_to_decision";
    /// <summary>
    /// Tells of entering the VAR as such; the second and third cameras have messages of their own
    /// below.
    /// </summary>
    public const string TIMELINESCENE_IS_ENTERED_VAR = "timelinescene_events.is_entered_var";
    /// <summary>
    /// The digit belongs to the name and is not the index that TIMELINESCENE_CHANGE_VARCAM carries:
    /// that one ends at 2, while these names go up to 3.
    /// </summary>
    public const string TIMELINESCENE_IS_ENTERED_CAM2 = "timelinescene_events.is_entered_cam2";
    public const string TIMELINESCENE_IS_ENTERED_CAM3 = "timelinescene_events.is_entered_cam3";
    /// <summary>
    /// As its attribute says that nobody sends it, work that must happen when the review ends
    /// cannot depend on this message alone.
    /// </summary>
    [SentByNobody("The review closes its objects on it, and closes them itself as it ends")]
    public const string TIMELINESCENE_JUST_CLOSE_VARSCENE = "timelinescene_events.just_close_varscene";
    /// <summary>
    /// Forms a pair with the return message below. Neither declares a payload: the second at which
    /// the offside screen freezes travels with TIMELINESCENE_ON_OFFSIDE_POS_TIME_VALUE_PASS, and
    /// the players' values with messages of their own.
    /// </summary>
    public const string TIMELINESCENE_ON_OFFSIDE_POS_VAR_SELECTED = "timelinescene_events.on_offside_pos_var_selected";
    public const string TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN = "timelinescene_events.on_offside_pos_var_return";
    /// <summary>
    /// Since the gift box adds the ornament itself, sending this message does not add one.
    /// </summary>
    [HeardByNobody("The winter gift box of the review adds its ornament itself; the tap is only told")]
    public const string TIMELINESCENE_CHRISTMASBOX_CLICKED = "timelinescene_events.christmasbox_clicked";

    /// <summary>Carries (Team, bot id, selectable).</summary>
    [Carries(typeof((Vesk.Game.Simulation.Team, int, bool)))]
    public const string TIMELINESCENE_ON_SOCCERCHAR_SELECT = "timelinescene_events.on_soccer_character_select_button";

    /// <summary>Carries (Team, bot id, selectable).</summary>
    [Carries(typeof((Vesk.Game.Simulation.Team, int, bool)))]
    public const string TIMELINESCENE_GET_SOCCERCHAR_REFERENCES =
        "timelinescene_events.get_soccer_character_references";

    /// <summary>Carries List of BotMatchData.</summary>
    [Carries(typeof(System.Collections.Generic.List<Vesk.Game.Simulation.BotMatchData>))]
    public const string TIMELINESCENE_GET_SOCCERCHAR_APPEARENCES =
        "timelinescene_events.get_soccer_character_appearences";

    /// <summary>Carries the List of the players' hips.</summary>
    [Carries(typeof(System.Collections.Generic.List<Vesk.Engine.WorldNode>))]
    public const string TIMELINESCENE_ON_FIRST_TIMELINE_END = "timelinescene_events.on_first_watch_timeline_end";

    /// <summary>Carries Timeline.</summary>
    [Carries(typeof(Vesk.Engine.Timeline))]
    public const string TIMELINESCENE_ON_SET_LEVEL_ASSIGNED_TIMELINE =
        "timelinescene_events.set_current_level_timeline";

    /// <summary>Carries the index of the replay.</summary>
    [Carries(typeof(int))]
    public const string TIMELINESCENE_GET_LEVEL_ASSIGNED_TIMELINE = "timelinescene_events.get_current_level_timeline";

    /// <summary>Carries the pressed selection Button.</summary>
    [Carries(typeof(Vesk.Engine.Button))]
    public const string TIMELINESCENE_ON_SELECTION_BUTTON_SET = "timelinescene_events.on_selection_button_set";

    /// <summary>Carries the List of the players' hips.</summary>
    [Carries(typeof(System.Collections.Generic.List<Vesk.Engine.WorldNode>))]
    public const string TIMELINESCENE_ON_SOCCER_CHARS_ENDED_ANIMATION =
        "timelinescene_events.on_soccer_chars_ended_moving";

    /// <summary>Carries the camera, 0 to 2.</summary>
    [Carries(typeof(int))]
    public const string TIMELINESCENE_CHANGE_VARCAM = "timelinescene_events.change_var_cam";

    /// <summary>Carries ForceEventUpdated.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForceEventUpdated))]
    public const string TIMELINESCENE_ON_FORCEDEVENT_SET = "timelinescene_events.forced_event_set";

    /// <summary>Carries (VarCamEvent, Team, bot id).</summary>
    [Carries(typeof((Vesk.Events.VarCamEvent, Vesk.Game.Simulation.Team, int)))]
    public const string TIMELINESCENE_DECISION_CHANGED = "timelinescene_events.first_decision_change";

    /// <summary>Carries DropBallType.</summary>
    [Carries(typeof(Vesk.Game.Simulation.DropBallType))]
    public const string TIMELINESCENE_DROPBALL_CHANGED = "timelinescene_events.dropball_change";

    /// <summary>Carries SelectableActions.</summary>
    [Carries(typeof(Vesk.Game.Simulation.SelectableActions))]
    public const string TIMELINESCENE_AFTERDECISION_CHANGED = "timelinescene_events.after_decision_change";

    /// <summary>Carries (Team, bot id, selectable).</summary>
    [Carries(typeof((Vesk.Game.Simulation.Team, int, bool)))]
    public const string TIMELINESCENE_ON_SOCCER_CHAR_FOCUS_STARTED =
        "timelinescene_events.on_soccer_char_focus_started";

    /// <summary>Carries (position, up direction).</summary>
    [Carries(typeof((System.Numerics.Vector3, System.Numerics.Vector3)))]
    public const string TIMELINESCENE_SEND_FOCUS_CHAR_DATA = "timelinescene_events.send_focus_char_data";

    /// <summary>Carries the Action to run when the focus camera arrives.</summary>
    [Carries(typeof(Action))]
    public const string TIMELINESCENE_SEND_FOCUS_CARD_SHOW = "timelinescene_events.timelinescene_send_focus_card_show";

    /// <summary>Carries ForceEventCompressedData.</summary>
    [Carries(typeof(Vesk.Game.Simulation.ForceEventCompressedData))]
    public const string TIMELINESCENE_REASSING_COMPDATA = "timelinescene_events.reassing_compdata";

    /// <summary>Carries the seconds at which the offside screen freezes.</summary>
    [Carries(typeof(float))]
    public const string TIMELINESCENE_ON_OFFSIDE_POS_TIME_VALUE_PASS =
        "timelinescene_events.on_offside_pos_time_value_pass";

    /// <summary>Carries List of IdOffsideValues.</summary>
    [Carries(typeof(System.Collections.Generic.List<Vesk.Game.Level.VarUIScene.IdOffsideValues>))]
    public const string TIMELINESCENE_ON_PASS_OFFSIDE_VALUES = "timelinescene_events.on_pass_offside_values";

    /// <summary>Carries List of TransformOffsideValues.</summary>
    [Carries(typeof(System.Collections.Generic.List<Vesk.Game.Level.VarUIScene.TransformOffsideValues>))]
    public const string TIMELINESCENE_ON_ADDED_OFFSIDE_CHAR_VALUES =
        "timelinescene_events.on_added_offside_char_values";

    /// <summary>Carries the defender's index among the involved players.</summary>
    [Carries(typeof(int))]
    public const string TIMELINESCENE_PASS_SELECTED_CHAR_OFFSIDE_VALUE =
        "timelinescene_events.pass_selected_char_offside_value";
}
