namespace Vesk.Game.Shell;

public static class FairWhistleGame
{
    /// <summary>Names every scene and loads the first. The frames that follow run the start-up.</summary>
    /// <exception cref="ContentException">A file that the game cannot run without is damaged or missing.</exception>
    public static void Launch()
    {
        ShippedContent.Check();
        Scenes.Define(SceneNames.Boot, () => new LoadInstaller());
        Scenes.Define(SceneNames.Main, () => new GameInstaller());

        // The match and its review.
        Scenes.Define(SceneNames.Review, () => new ReviewScene());
        Scenes.Define(SceneNames.Match, () => new SimulationLifetimeScope());

        // The referee's new badge.
        Scenes.Define(SceneNames.RefereeCocard, () => new RefereeCocardScene());

        // Mini-games.
        Scenes.Define(SceneNames.Gym, () => new GymScope());
        Scenes.Define(SceneNames.Penalties, () => new PenaltyScene());

        PopupCatalogue.DefineScenes();
        Scenes.Load(SceneNames.Boot);
    }
}
