namespace Vesk.Game.MatchFlow;

/// <summary>Keeps its parent, which sits on the bottom edge, above the advertising banner.</summary>
public sealed class BannerClearance : Node, ITickable
{
    public void Tick()
    {
        if (Parent is Widget strip)
        {
            strip.Position = strip.Position with { Y = Outside.Ads.Banner.Height };
        }
    }
}
