namespace Vesk.Game.Shell;

/// <summary>The tabs of the bottom bar, from left to right.</summary>
public enum NavigationTab
{
    Shop,
    Missions,
    Home,
    Room,
    Gym,
}
