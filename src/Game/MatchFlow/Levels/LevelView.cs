namespace Vesk.Game.Level;

/// <summary>The main scene's holder of the levels and of the transition into them.</summary>
public sealed class LevelView : RegisterModule
{
    public LevelView()
    {
        Layer = Layers.Transition;
        Add(TransitionObj);
    }

    public LevelTransition TransitionObj { get; } = new();

    public LevelData[] LevelDatas { get; } = LevelCatalogue.Career;

    public LevelData TutorialData { get; } = LevelCatalogue.Tutorial;

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<LevelManager>().AsInterfaces();
    }
}
