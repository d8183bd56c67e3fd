namespace Vesk.Game.Shop;

/// <summary>Keeps its parent, which sits on the bottom edge, in the strip that is set aside below the canvas.</summary>
public sealed class FooterPlacement : Node, ILateTickable
{
    public void LateTick()
    {
        if (Parent is Widget banner)
        {
            banner.Position = new Vector2(0, -Runtime.Current.Stage.Footer);
        }
    }
}
