namespace Vesk.Game.Career;

/// <summary>Five zones and a needle that sweeps over them, lighting the one that it points at.</summary>
/// <remarks>
/// The needle moves early in the frame, after the presses and before the watches that read the lit zone, so the claim
/// names the zone that is lit in the same frame and a press takes the zone that the player saw.
/// </remarks>
public sealed class MultiplierBar : Column
{
    private const float SecondsPerSweep = 1.1f;

    private static readonly Accent[] Zones = [Accent.Neutral, Accent.Go, Accent.Danger, Accent.Go, Accent.Neutral];

    private readonly Picture needle = new Picture(Art.Svg("Career/needle")).Sized(56, 48);
    private readonly MultiplierSpinController ticker = new();
    private readonly Label[] labels = [.. Zones.Select(zone => new Label(zone.Inked(Styles.Heading)))];
    private float sweeps;
    private int litZone = -1;
    private int sweepRuns;

    public MultiplierBar()
    {
        ticker.PassOnce();
        var zones = Zones.Select((zone, index) =>
            Kit.Stack(Lamps[index].Fill().Faded(0), labels[index]).On(zone.Flat(18)).Tall(84).Grow());
        this.FillWidth().With(Kit.Row(zones).Spaced(6).FillWidth().Margined(0, 26, 0, 0), needle.Floating(Anchor.Top));
    }

    /// <summary>From left to right. A lamp is pure white, and unseen, unless the needle is on its zone.</summary>
    public Picture[] Lamps { get; } =
        [.. Zones.Select(_ => new Picture(new Box(Palette.White.Faded(0.25f), 18).Outlined(Palette.White, 7)))];

    /// <summary>At 0 the needle stands still.</summary>
    public float Speed { get; set; }

    public void SetLabels(string outer, string middle, string centre)
    {
        foreach (var (label, text) in labels.Zip([outer, middle, centre, middle, outer]))
        {
            label.Text = text;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var run = ++sweepRuns;
        Wait.Repeat(
            () =>
            {
                var goesOn = run == sweepRuns && ActiveInTree && !IsDestroyed;
                if (goesOn)
                {
                    Sweep();
                }

                return goesOn;
            },
            FramePhase.Early);
    }

    private void Sweep()
    {
        sweeps += Speed * Time.Delta / SecondsPerSweep;
        var share = float.Lerp(0.02f, 0.98f, 1 - Math.Abs((sweeps % 2) - 1));
        needle.Position = new Vector2((share - 0.5f) * Size.X, 0);
        var zone = (int)(share * Zones.Length);
        if (zone == litZone)
        {
            return;
        }

        litZone = zone;
        ticker.SetMultiplyer(zone);
        foreach (var (index, lamp) in Lamps.Index())
        {
            (lamp.Tint, lamp.Alpha) = index == zone ? (Palette.Gold.Lighter(0.5f), 1) : (SKColors.White, 0);
        }
    }
}
