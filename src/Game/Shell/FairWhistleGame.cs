namespace Vesk.Game.Shell;

public static class FairWhistleGame
{
    /// <summary>Names every scene and loads the first. The frames that follow run the start-up.</summary>
    public static void Launch()
    {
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
