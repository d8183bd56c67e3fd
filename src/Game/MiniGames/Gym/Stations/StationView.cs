namespace Vesk.Game.GYM;

/// <summary>A station: the referee and a camera at a spot of the room, and the controls laid over them.</summary>
public abstract class StationView : RegisterModule, IShowsPlay
{
    private const float HeaderHeight = 400;
    private const float GlideSeconds = 0.45f;

    private readonly Vector3 cameraHome;
    private Tween? cameraMove;

    /// <param name="room">Where it stands.</param>
    /// <param name="spot">The middle of its floor.</param>
    /// <param name="eye">The camera's place, from the spot.</param>
    /// <param name="aimHeight">How high above the spot the camera looks.</param>
    protected StationView(GymRoom room, Vector3 spot, Vector3 eye, float aimHeight)
    {
        Room = room;
        Camera.LocalPosition = cameraHome = eye;
        Camera.LookAt(Vector3.UnitY * aimHeight);
        Spot = room.World.Add(new WorldNode { LocalPosition = spot }.With(Referee, Camera).Hidden());

        var bar = DataView.Data.DidGymEnteredFromMainMenu ? NavigationView.BarHeight + Kit.Gap : 0;
        var banner = DataView.Data.IsAdActive(false) ? Outside.Ads.Banner.Height : 0;
        Controls = Add(new Widget().Fill().Margined(Kit.Margin, HeaderHeight, Kit.Margin, Kit.Margin + bar + banner));
        Active = false;
    }

    public Camera Camera { get; } = new() { FieldOfView = 48, Background = GymColors.Wall };

    public Figure Referee { get; } = new(FigureLook.Referee(DataView.Data.SelectedRefereeIndex));

    /// <summary>While false the referee holds his pose.</summary>
    public bool IsAnimating
    {
        get;
        set
        {
            field = value;
            Referee.Animator.Speed = value ? AnimationSpeed : 0;
        }
    }

    public float AnimationSpeed
    {
        get;
        set
        {
            field = value;
            Referee.Animator.Speed = IsAnimating ? value : 0;
        }
    } = 1;

    /// <summary>The referee's body, from the outermost of his joints as the camera sees them.</summary>
    public IEnumerable<Area> InPlay
    {
        get
        {
            var seen = Enum.GetValues<Bone>()
                .Select(bone => Room.WorldToScreen(Referee.ToWorld(Referee.Skeleton.Position(bone)))).ToArray();
            return [new Area(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max))];
        }
    }

    protected GymRoom Room { get; }

    /// <summary>What is in the room only while the station is open.</summary>
    protected WorldNode Spot { get; }

    /// <summary>The part of the screen between the tabs and the bottom bar.</summary>
    protected Widget Controls { get; }

    /// <summary>The camera glides over from the station that was open before.</summary>
    public void Open()
    {
        Active = Spot.Active = true;
        cameraMove?.Kill();
        Camera.LocalPosition = cameraHome with { X = (Room.LastSpot ?? Spot.Position).X - Spot.Position.X };
        cameraMove = Camera.MoveLocalTo(cameraHome, GlideSeconds).Eased(Ease.OutCubic);
        Room.LastSpot = Spot.Position;
    }

    public void Close() => Active = Spot.Active = false;

    public void ShakeCamera()
    {
        cameraMove?.Complete();
        cameraMove = Camera.Shake(new Vector3(0.2f), 0.4f, perSecond: 10);
    }

    protected static Label Hint(LiveText text) => Kit.Tag(text).FontSize(40).Padded(32, 14);

    /// <summary>A number under its name.</summary>
    protected static Column Score(LiveText name, Label number) =>
        Kit.Column(Kit.Small(name).Colored(Palette.Muted), number).Spaced(0).On(Skins.Panel).Padded(16).Wide(210);
}
