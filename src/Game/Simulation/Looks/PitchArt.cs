namespace Vesk.Game.Simulation;

/// <summary>Short ways to lay pictures, words and effects on the pitch.</summary>
internal static class PitchArt
{
    public static Art Named(string name) => Art.Svg("Pitch/" + name);

    public static FlatSprite Sprite(string name, float width, int order, SKColor? tint = null) =>
        Sprite(Named(name), width, order, tint);

    public static FlatSprite Sprite(Art art, float width, int order, SKColor? tint = null) =>
        new(art, width) { Order = order, Tint = tint ?? Palette.White };

    /// <summary>The soft shadow of something as wide as given, cast down the screen.</summary>
    public static FlatSprite Shadow(float width) =>
        Sprite("shadow", width * 1.35f, PitchOrder.Shadows).OnGround(width * 0.06f, -width * 0.16f);

    public static FlatWidget Sign(Widget content, int order = PitchOrder.Signs) => new(content) { Order = order };

    public static FlatParticles Effect(FlatEffect effect, int order = PitchOrder.Effects) =>
        new(effect) { Order = order };

    public static FlatBillboard Upright(params IEnumerable<Node?> children) => new FlatBillboard().With(children);

    /// <summary>Grows a node from nothing, with a little overshoot.</summary>
    public static Tween SpringUp(this WorldNode node, float duration = 0.3f)
    {
        node.Active = true;
        node.LocalScale = Vector3.Zero;
        return node.ScaleTo(1, duration).Eased(Ease.OutBack);
    }
}
