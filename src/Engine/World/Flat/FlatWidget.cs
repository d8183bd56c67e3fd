namespace Vesk.Engine;

/// <summary>A widget, such as a text, laid on the ground at its natural size. It takes no pointer.</summary>
public sealed class FlatWidget : FlatNode
{
    private readonly Widget content;

    public FlatWidget(Widget content) => this.content = Add(content);

    /// <summary>The widget's size in world units.</summary>
    public Vector2 Size => content.Measure(Stage.DesignSize) / DrawUnits;

    protected internal override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        LayOut();
        content.Draw(painter);
    }

    protected override void OnEnable() => LayOut();

    /// <summary>The stage's own layout does not reach below a world node.</summary>
    private void LayOut()
    {
        var size = content.Measure(Stage.DesignSize);
        content.Arrange(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y));
    }
}
