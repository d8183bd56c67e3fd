namespace Vesk.Game.Simulation;

/// <summary>
/// What the player sees of the ball. It keeps up with any real kick, and glides after a ball that the rules put
/// somewhere at once.
/// </summary>
public sealed class BallPicture : WorldNode, ILateTickable
{
    private const float Width = 0.44f;
    private const float MarkerWidth = 0.6f;
    private const float MarkerSwell = 1.1f;
    private const float MarkerBeat = 0.45f;
    private const float TopSpeed = 20;
    private const float DegreesPerUnit = 200;
    private const float LiftPerScale = 1.4f;
    private const float TimeInNet = 1.2f;

    private readonly BallController ball;
    private readonly FlatSprite skin;
    private readonly FlatSprite shadow = PitchArt.Shadow(Width);
    private readonly FlatParticles flame = PitchArt.Effect(PitchEffects.ShotFlame, PitchOrder.Referee);
    private readonly FlatParticles saved = PitchArt.Effect(PitchEffects.Impact);
    private readonly FlatParticles goal = PitchArt.Effect(PitchEffects.Goal);
    private float spin;
    private float inNetUntil;

    public BallPicture(BallController ball)
    {
        this.ball = ball;
        LocalPosition = ball.Position;
        var cupBall = GlobalValues.IsSpecialMatch ? GlobalValues.cupData?.ballSprite : null;
        skin = PitchArt.Sprite(cupBall ?? PitchArt.Named("ball"), Width, PitchOrder.Ball);
        var halo = PitchArt.Sprite(Skins.Glow, Width * 3.6f, PitchOrder.Marks, Palette.Gold.Lighter(0.3f));

        // A bright rim tells it from the tokens in a crowd.
        var marker = PitchArt.Sprite("ball_marker", MarkerWidth, PitchOrder.Ball);
        marker.ScaleTo(MarkerSwell, MarkerBeat).Eased(Ease.InOutSine).Yoyo();
        Add(Trail, flame, PitchArt.Upright(halo, shadow, skin.With(marker)), saved, goal);
    }

    public FlatTrail Trail { get; } =
        new FlatTrail(Width * 0.7f, frames: 12) { Order = PitchOrder.Shadows, Tint = Palette.White.Faded(0.6f) };

    /// <summary>The size that the ball has in the air, 1 on the grass.</summary>
    public float Lift { get; set; } = 1;

    public void SetAflame(bool isAflame)
    {
        Trail.Active = !isAflame;
        if (isAflame)
        {
            flame.Play();
        }
    }

    /// <summary>Puts it back on the grass, with no flame.</summary>
    public void Rest()
    {
        Lift = 1;
        flame.Stop();
    }

    public void PlaySaved() => saved.Play();

    /// <summary>It stays in the net for a moment, though the kick-off has already claimed it.</summary>
    public void PlayGoal()
    {
        LocalPosition = ball.Position;
        inNetUntil = Time.Now + TimeInNet;
        goal.Play();
    }

    public void LateTick()
    {
        var gap = Time.Now < inNetUntil ? Vector3.Zero : ball.Position - LocalPosition;
        var step = Math.Min(gap.Length(), TopSpeed * Time.Delta);
        LocalPosition += Pitch.Normalized(gap) * step;
        spin = (spin + (Math.Min(step, 0.08f) * DegreesPerUnit)) % 360;
        skin.Headed(spin).OnGround(0, (Lift - 1) * LiftPerScale);
        skin.LocalScale = new Vector3(Lift);

        // The higher it flies, the smaller and further below it its shadow.
        shadow.LocalScale = new Vector3(1 / Lift);
    }
}
