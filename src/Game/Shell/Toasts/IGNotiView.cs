namespace Vesk.Game.Shell;

/// <summary>A few toasts used in rotation. The newest comes in at the top and pushes the others down.</summary>
public sealed class IGNotiView : RegisterModule<IGPresenter>
{
    private const int PoolSize = 4;

    private readonly Column _pile = Kit.Column().Spaced(14).At(Anchor.Top).Margined(Kit.Margin, 420, Kit.Margin, 0);

    public IGNotiView()
    {
        Layer = Layers.Toast;
        IgnoresPointer = true;
        Add(_pile.With(Enumerable.Range(0, PoolSize).Select(_ => new IGNotiItem().Hidden())));
    }

    public void Show(string message)
    {
        var oldest = (IGNotiItem)_pile.Children[^1];
        oldest.SiblingIndex = 0;
        oldest.Play(message);
    }
}
