namespace Vesk.Game.Shell;

/// <summary>What covers what: the values of <see cref="Scene.Layer"/> and of a root's own layer.</summary>
public static class Layers
{
    public const int Home = 0;
    public const int Match = 100;
    public const int Review = 200;
    public const int MiniGame = 300;

    /// <summary>The shop, missions and room, which leave the bottom bar showing.</summary>
    public const int Tab = 350;
    public const int Navigation = 400;

    /// <summary>A popup lies at this plus its context's layer, so only the forced update covers a tutorial.</summary>
    public const int Popup = 500;
    public const int Tutorial = 1150;

    public const int FlyingRewards = 1300;
    public const int Transition = 1400;

    /// <summary>The tabs that open the testers' menu and the log.</summary>
    public const int Testers = 1450;
    public const int Toast = 1500;
    public const int Busy = 1600;

    /// <summary>Ads, and the sheets of the store and the sign-in.</summary>
    public const int System = 1700;
    public const int Splash = 1800;
}
