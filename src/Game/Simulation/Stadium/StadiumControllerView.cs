/*
 * Assembles the ground from the turf, nets, crests, boards and crowd, placing each by its distance
 * from a team's own goal line. The constructor builds what every match has, and ShowClubs then
 * gives the crests and fans their club's look. OnStart goes on only for a cup final: it fills
 * wholeStadim with banners and floodlights, swaps the turf and starts the camera's opening zoom.
 * Goals arrive over VeskBus and set off the crowd and the net.
 */
namespace Vesk.Game.Simulation;

/// <summary>The ground: turf, goals, boards and stands, and the dressing that a cup final adds to them.</summary>
public sealed class StadiumControllerView : WorldNode
{
    /// <summary>
    /// The highest banner that a cup can start from. As the second team takes the next one, banners
    /// 0 to 4 can be asked for.
    /// </summary>
    private const int LastTifoPair = 3;
    private const float GoalWidth = 1.95f;
    private const float BoardWidth = 2.1f;
    private const float LogoOpacity = 0.14f;
    private const float NetHold = 0.45f;
    private const float NetSettle = 0.9f;

    private readonly ResolutionController resolutionController;
    private readonly PitchCrowd crowd = new();
    /// <summary>
    /// Holds the cup final's dressing under one node, so that it can be shown and hidden as a
    /// whole. In a league match it stays empty and hidden.
    /// </summary>
    private readonly WorldNode wholeStadim = new WorldNode().Hidden();
    private readonly FlatSprite field = new(FieldArt.League, FieldArt.Width) { Order = PitchOrder.Turf, Detail = 1 };
    /// <summary>
    /// Indexed by the team that defends the goal, not the one that scores in it.
    /// </summary>
    private readonly TeamGroup<WorldNode> nets = new(Net(Team.TeamDown), Net(Team.TeamUp));
    private readonly TeamGroup<FlatSprite> logos = new(Logo(), Logo());

    public StadiumControllerView(ResolutionController resolutionController)
    {
        this.resolutionController = resolutionController;
        Add(crowd, wholeStadim, field.OnGround(Pitch.MiddleX, Pitch.HalfwayZ), Billboards);
        foreach (var team in Enum.GetValues<Team>())
        {
            // Crests lie 5.05 units into each team's own half, while the boards stand 0.6 behind
            // its goal line, within the turf's end margin of 1.
            Add(nets[team], PitchArt.Upright(logos[team]).OnGround(Pitch.MiddleX, FromOwnLine(team, 5.05f)));
            Billboards.Add(
                Board().OnGround(2.2f, FromOwnLine(team, -0.6f)),
                Board().OnGround(Pitch.Width - 2.2f, FromOwnLine(team, -0.6f)));
        }
    }

    /// <summary>The sponsors' boards beside the goals.</summary>
    public WorldNode Billboards { get; } = new();

    /// <summary>Paints each club's crest on its half and seats its fans behind its goal.</summary>
    public void ShowClubs(LevelData level)
    {
        foreach (var team in Enum.GetValues<Team>())
        {
            var club = level.Club(team);
            // A club without a crest keeps the art that was there, and the next line hides it.
            logos[team].Art = club.teamLogo ?? logos[team].Art;
            logos[team].Active = club.teamLogo is not null;
            crowd.Dress(team, club.sim2DColor);
        }
    }

    /// <summary>Lights the crests up for a kick-off, and lets them sink back into the grass.</summary>
    public void PlayLogos()
    {
        foreach (var logo in new[] { logos.TeamDown, logos.TeamUp })
        {
            // Ends a fade still running from an earlier kick-off, which would otherwise set the
            // same tint as the new one.
            logo.KillTweens();
            // The start is a constant, so each fade begins at 0.85 whatever the tint was, and
            // sinks to 0.14.
            logo.Animate(() => 0.85f, opacity => logo.Tint = Palette.White.Faded(opacity), LogoOpacity, 1.2f);
        }
    }

    /// <summary>
    /// Subscribed here rather than in OnStart, which returns early for a league match.
    /// </summary>
    protected override void OnCreate() => Own(VeskBus.Subscribe<Team>(MatchEvents.MATCH_BALL_GOAL, Celebrate));

    protected override void OnStart()
    {
        if (!GlobalValues.IsSpecialMatch)
        {
            return;
        }

        // The dressing is taken away between these two events and put back after the second.
        Own(VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_START_EMPTY, SimulationSceneOpened));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, SimulationSceneClosed));
        // A missing cup counts as 0, and others are held to 0 to 3. The teams take neighbouring
        // banners: a cupIndex of 2 gives 2 and 3, and one of 7 gives 3 and 4.
        var first = Math.Clamp(GlobalValues.specialMatchData?.cupIndex ?? 0, 0, LastTifoPair);
        foreach (var (index, team) in Enum.GetValues<Team>().Index())
        {
            var tifo = PitchArt.Sprite(TifoArt.Banner(first + index), Pitch.Width, PitchOrder.Stands);
            wholeStadim.Add(
                PitchArt.Upright(tifo).OnGround(Pitch.MiddleX, FromOwnLine(team, -5.6f)),
                Floodlight().OnGround(-2, FromOwnLine(team, -2)),
                Floodlight().OnGround(Pitch.Width + 2, FromOwnLine(team, -2)));
        }

        field.Art = FieldArt.Final;
        wholeStadim.Active = true;
        resolutionController.FinalMatchCamTween(isFirstHalf: true);
    }

    /// <summary>
    /// A team's own line is the one its opponent attacks. Distances count in the team's forward
    /// direction, so a positive one lies on the pitch and a negative one behind the goal, and one
    /// number serves both ends.
    /// </summary>
    private static float FromOwnLine(Team team, float distance) =>
        Pitch.TargetLine(team.Opposite()) + (team.Forward() * distance);

    /// <summary>The node stands on the goal line, so that stretching it bulges the net outwards.</summary>
    private static WorldNode Net(Team team) => new WorldNode()
        .OnGround(Pitch.MiddleX, FromOwnLine(team, 0))
        .Headed(team == Team.TeamUp ? 0 : 180)
        .With(new GoalNet(PitchArt.Named("goal"), GoalWidth) { Order = PitchOrder.Nets, Tint = Palette.White }
            .OnGround(0, 0.315f));

    /// <summary>
    /// The ball only fills the place until ShowClubs sets a crest, and is hidden until then.
    /// </summary>
    private static FlatSprite Logo() =>
        PitchArt.Sprite(Icons.Named("ball"), 2.3f, PitchOrder.Turf, Palette.White.Faded(LogoOpacity)).Hidden();

    private static FlatBillboard Board() => PitchArt.Upright(new FlatAdBoard(BoardWidth) { Order = PitchOrder.Turf });

    private static FlatSprite Floodlight() =>
        new(Skins.Glow, 9) { Order = PitchOrder.Stands, Tint = Palette.White.Faded(0.6f), Detail = 0.25f };

    private void SimulationSceneOpened() => wholeStadim.Active = false;

    private void SimulationSceneClosed() => wholeStadim.Active = true;

    private void Celebrate(Team scorer)
    {
        crowd.Cheer(scorer);
        // The ball is in the net of the side that conceded.
        var net = nets[scorer.Opposite()];
        net.KillTweens();
        // Set at once, without easing, so that the net bulges on impact: 1.04 times as wide and
        // 1.55 times as deep.
        net.LocalScale = new Vector3(1.04f, 1, 1.55f);

        // The net holds the ball's shape for a moment before it springs back.
        net.After(NetHold, () => net.ScaleTo(1, NetSettle).Eased(Ease.OutElastic));
    }
}
