namespace Vesk.Game.Level.VarUIScene;

/// <summary>The wipe that hides the change to and from the VAR screens.</summary>
public sealed class VarTransition : Widget
{
    private const float CoverTime = 0.15f;
    private const float HoldTime = 0.3f;
    private const float UncoverTime = 0.3f;

    private readonly Widget sheet = Kit.Stack(Kit.Glow(1000, Palette.Blue.Faded(0.6f)), Kit.Icon("var", 420))
        .On(new Box(Palette.PanelLight, Palette.Night, 0))
        .Fill();

    public VarTransition() => this.Fill().Hidden().Blocking().Clipped().With(sheet);

    /// <summary>Runs the change at the moment when the screen is covered.</summary>
    public void ShowTransition(Action change)
    {
        var width = Stage.CanvasSize.X;
        sheet.KillTweens();
        sheet.Position = new Vector2(width, 0);
        Active = true;
        sheet.MoveTo(Vector2.Zero, CoverTime).Eased(Ease.Linear).OnComplete(() =>
        {
            sheet.MoveTo(new Vector2(-width, 0), UncoverTime).After(HoldTime).OnComplete(() => Active = false);
            change();
        });
    }
}
