namespace Vesk.Game.Component.RefereeRankUp;

/// <summary>The little ceremony in which a promoted referee gets the new league's badge.</summary>
public sealed class RefereeCocardScene : Scene
{
    private RefereeCocardView? view;

    public override string ParentScene => SceneNames.Main;

    /// <summary>Over the bottom bar, and under every popup.</summary>
    public override int Layer => Layers.Navigation + 1;

    /// <summary>Its art and its stadium's picture are made ready while the transition covers the screen.</summary>
    public override bool WaitsForItsArt => true;

    protected override void Configure(ScopeBuilder builder) => Add(view!).Register(builder);

    /// <summary>Built as it loads, behind the transition; the renderer is then readied for the stadium.</summary>
    protected override IEnumerable<Action> Pieces() =>
    [
        () =>
        {
            var built = view = new RefereeCocardView();
            Wait.Repeat(built.PrepareWorld, FramePhase.EndOfFrame);
        },
    ];
}
