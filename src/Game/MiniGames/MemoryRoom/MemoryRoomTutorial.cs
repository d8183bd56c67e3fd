/*
 * Leads through three steps, each started when the focus of the one before closes: the
 * explanation, the tap on the table and the tap on the first keepsake. The two buttons lie hidden
 * over their targets, and Point shows each when its turn comes.
 */
namespace Vesk.Game.MiniGames;

/// <summary>The first visit: what the room is, a tap on the table, and one keepsake for free.</summary>
public sealed class MemoryRoomTutorial(MemoryRoomView view, Action openTable, Action giveFirstItem)
{
    private const float TableDelay = 0.2f;
    private const float ZoomWait = 0.6f;
    private const float ItemDelay = 0.15f;

    public static bool IsDone => TutorialName.MemoryUnlockSelect.IsDone;

    public static void Explain() => Prompts.Point(TutorialName.MemoryRoomTutorialFull);

    public void Start()
    {
        view.Own(VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(OnFocusClosed));
        Bind(view.TutorialTable, openTable, "memory_room_tutorial_table_btn");
        Bind(view.TutorialItem, Finish, "memory_room_tutorial_item_btn");
        // A first visit broken off after the explanation starts again from it. If only the
        // explanation is unfinished, it is shown without the later steps.
        if (!TutorialName.MemoryRoomTutorialFull.IsDone || !IsDone)
        {
            DataView.Data.IsTutorialOn = !IsDone;
            Explain();
        }
    }

    private static void Bind(Button control, Action action, string name) => control.AddObservableClickEvent(
        () =>
        {
            control.Active = false;
            action();
            Prompts.StopPointing();
        },
        name);

    private static void Point(TutorialName step, Button control, float delay)
    {
        control.Active = true;
        Prompts.Point(step, control, delay);
    }

    private void Finish()
    {
        giveFirstItem();
        DataView.Data.IsTutorialOn = false;
    }

    private void OnFocusClosed(FocuserEvents.OnFocusClosed closed)
    {
        // The info button shows the same explanation later on; IsDone keeps that from restarting
        // the steps.
        if (closed.tutorialName == TutorialName.MemoryRoomTutorialFull && !IsDone)
        {
            Point(TutorialName.MemoryAreaSelect, view.TutorialTable, TableDelay);
        }
        else if (closed.tutorialName == TutorialName.MemoryAreaSelect)
        {
            // The overlay holds all input while it waits, so the table cannot be left in between.
            Point(TutorialName.MemoryUnlockSelect, view.TutorialItem, ZoomWait + ItemDelay);
        }
    }
}
