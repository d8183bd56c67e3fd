namespace Vesk.Game.Simulation;

/// <summary>What shows the referee's live stats: two bars under him, his view circle, and the drink's effect.</summary>
public sealed class RefereeGauges : WorldNode
{
    /// <summary>The view circle's radius at scale 1.</summary>
    public const float ViewRadius = 1.024f;

    private const float BarWidth = 0.84f;

    /// <summary>How far the bars stand below him, and how tall their plate is, in pitch units.</summary>
    private const float BarsDrop = 0.76f;
    private const float PlateHeight = 0.3f;
    private const float BoosterIconSize = 0.7f;

    /// <summary>The drink's can, beside his head and clear of his face, across and up the screen.</summary>
    private static readonly Vector2 BoosterIconAt = new(-0.85f, 0.6f);

    private readonly FlatSprite boosterIcon =
        PitchArt.Sprite(Icons.Named("booster"), BoosterIconSize, PitchOrder.Signs);

    public RefereeGauges()
    {
        BoosterEffect = PitchArt.Upright(
            PitchArt.Sprite(Skins.Glow, 2.6f, PitchOrder.Marks, Palette.Blue.Lighter(0.4f)),
            boosterIcon.OnGround(BoosterIconAt.X, BoosterIconAt.Y).Headed(40));
        Bars = PitchArt.Upright(new WorldNode().OnGround(0, -BarsDrop).With(
            PitchArt.Sprite("bar_plate", BarWidth + 0.14f, PitchOrder.Referee),
            StaminaBar.OnGround(0, 0.075f),
            SpeedBar.OnGround(0, -0.075f)));
        Add(ViewCircle, Bars.Hidden(), BoosterEffect.Hidden(), BoosterBurst);
    }

    public WorldNode Bars { get; }

    /// <summary>
    /// His bars under him, and the drink's can by his head, see through themselves over a man who comes by, whose
    /// number they would hide.
    /// </summary>
    public void KeepInSight(PlayInSight sight)
    {
        var (icon, tint) = (boosterIcon, boosterIcon.Tint);
        sight.KeepOffPlayers(
            () => BoosterEffect.ActiveInTree
                ? sight.Beside(Position, BoosterIconAt, new Vector2(BoosterIconSize))
                : null,
            share => icon.Tint = tint.Faded(share));
        var sprites = Bars.FindAll<FlatSprite>().ToArray();
        var tints = Array.ConvertAll(sprites, sprite => sprite.Tint);
        sight.KeepOffPlayers(
            () => Bars.ActiveInTree
                ? sight.Beside(Position, new Vector2(0, -BarsDrop), new Vector2(BarWidth + 0.14f, PlateHeight))
                : null,
            share =>
            {
                for (var i = 0; i < sprites.Length; i++)
                {
                    sprites[i].Tint = tints[i].Faded(share);
                }
            });
    }

    public FlatSprite SpeedBar { get; } = Gauge(Palette.Blue);

    public FlatSprite StaminaBar { get; } = Gauge(Palette.Green);

    public FlatSprite ViewCircle { get; } =
        new(PitchArt.Named("view_circle"), 2 * ViewRadius) { Order = PitchOrder.Marks, Detail = 2.4f };

    public WorldNode BoosterEffect { get; }

    /// <summary>The drink's pluses, which rise from beneath him, so that they never hide his face.</summary>
    public FlatParticles BoosterBurst { get; } = PitchArt.Effect(PitchEffects.Heal, PitchOrder.Shadows);

    private static FlatSprite Gauge(SKColor color) => new(PitchArt.Named("bar"), BarWidth)
    {
        Order = PitchOrder.Referee,
        Tint = color,
        Shape = FlatSprite.FillShape.Bar,
    };
}
