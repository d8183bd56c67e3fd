/*
 * Names the message that OpenHome sends instead of opening home.
 */
namespace Vesk.Game.Shell;

public static class NavigationEvents
{
    public const string ShowMemoryRoomBtnTutorial = "navigation_events_show_memory_btn_tutorial";
}
