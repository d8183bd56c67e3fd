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
