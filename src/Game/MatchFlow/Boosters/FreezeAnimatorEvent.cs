namespace Vesk.Game.MatchFlow;

/// <summary>The frost and snow over the pitch while time is frozen.</summary>
public sealed class FreezeAnimatorEvent : Widget
{
    private static readonly FleckStyle Snow = new(Icons.Named("snowflake"), Effects.Dot)
    {
        Size = 34,
        Life = 2.5f,
        Speed = 110,
        Direction = 270,
        Spread = 50,
        Drag = 0,
        Spin = 60,
    };

    private readonly Particles _snow = new Particles(Snow) { Rate = 24 }.Fill();

    public FreezeAnimatorEvent()
    {
        IgnoresPointer = true;
        this.Fill().Hidden().On(Art.Svg("Match/frost")).With(_snow);
    }

    /// <summary>No flake drifts over the referee, the ball or the room about them.</summary>
    public void KeepInSight(PlayInSight sight) => _snow.ShareAt = at =>
    {
        var (middle, corner) = (_snow.ToScreen(at), _snow.ToScreen(at + new Vector2(Snow.Size / 2)));
        var reach = Math.Abs(corner.X - middle.X);
        var fleck = new SKRect(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach);
        return sight.IsOverPlay(fleck) ? PlayInSight.SeeThrough : 1;
    };

    public void OnShow()
    {
        Active = true;
        this.FadeIn(duration: 0.35f);
    }

    public void OnHide()
    {
        Active = false;
        _snow.Clear();
    }
}
