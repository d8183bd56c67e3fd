/*
 * Trails a wavy paper tail behind a thrown roll. Throw in the base class calls Fly, which resets
 * the timer and the wave; Tick then advances both and has LayTail place the sheets anew. Once the
 * roll has landed, or while the match is paused, Tick leaves the tail as it is.
 */
namespace Vesk.Game.Simulation;

/// <summary>A roll of paper that unwinds as it flies, and slows a referee who treads on it.</summary>
internal sealed class ToiletPaperController : ThrownObject, ITickable
{
    private const int Segments = 16;
    private const float SegmentSpacing = 0.12f;
    private const float MaxAmplitude = 0.22f;
    private const int RampSegmentCount = 4;
    private const float SlantPerSwing = 170;
    private const float WaveSpeed = 7;
    private const float ReleaseSpeed = 11;
    private const float ReleaseWaitTime = 0.3f;

    private readonly FlatSprite[] tailSegments =
        [.. Enumerable.Range(0, Segments).Select(_ => PitchArt.Sprite("paper_sheet", 0.28f, PitchOrder.Shadows))];

    private float phase;
    private float releaseTimer;

    public ToiletPaperController(RefereeController referee)
        : base(referee, DamageType.PaperSlow, radius: 0.7f) =>
        Body.Add([.. tailSegments, PitchArt.Sprite("paper_roll", 0.5f, PitchOrder.Nets)]);

    public void Tick()
    {
        if (IsAlive && !Landed.Active && !IsPaused)
        {
            releaseTimer += Time.Delta;
            phase += Time.Delta * WaveSpeed;
            LayTail();
        }
    }

    protected override Tween Fly(Vector3 direction)
    {
        (releaseTimer, phase) = (0, Rng.Range(0, MathF.Tau));
        // Hides the sheets that the last throw left showing, without waiting for the next Tick.
        LayTail();
        return Body.RotateTo(Rotations.Look(direction), 0.01f);
    }

    private void LayTail()
    {
        // Below zero during the wait, so that no sheet shows; 0.5 seconds after the throw it is
        // 2.2, which shows sheets 0 to 2.
        var releasedCount = (releaseTimer - ReleaseWaitTime) * ReleaseSpeed;
        for (var i = 0; i < Segments; i++)
        {
            // Sheet 0 stays on the roll's line, sheet 2 swings by 0.11, and from sheet 4 on the
            // swing is full.
            var swing = MaxAmplitude * Math.Min(i, RampSegmentCount) / RampSegmentCount;
            var wave = phase + (MathF.Tau * i / (Segments - 1));
            tailSegments[i].Visible = i < releasedCount;
            tailSegments[i].OnGround(MathF.Sin(wave) * swing, -i * SegmentSpacing);
            tailSegments[i].Headed(MathF.Cos(wave) * swing * -SlantPerSwing);
        }
    }
}
