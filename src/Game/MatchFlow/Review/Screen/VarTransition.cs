namespace Vesk.Game.Level.VarUIScene;

/// <summary>The wipe that hides the change to and from the VAR screens.</summary>
public sealed class VarTransition : Widget
{
    private const float CoverTime = 0.15f;
    private const float UncoverTime = 0.85f;

    /// <summary>The tutorial's hints on the other side are timed to follow it.</summary>
    private const float WholeTime = 1.5f;

    private readonly Widget sheet = Kit.Stack(Kit.Glow(1000, Palette.Blue.Faded(0.6f)), Kit.Icon("var", 420))
        .On(new Box(Palette.PanelLight, Palette.Night, 0))
        .Fill()
        .Blocking();

    public VarTransition() => this.Fill().Hidden().Clipped().With(sheet);

    /// <summary>Runs the change at the moment when the screen is covered.</summary>
    public void ShowTransition(Action change)
    {
        var width = Stage.CanvasSize.X;
        sheet.KillTweens();
        sheet.Position = new Vector2(width, 0);
        Active = BlocksPointer = true;
        sheet.MoveTo(Vector2.Zero, CoverTime).Eased(Ease.Linear).OnComplete(() =>
        {
            sheet.MoveTo(new Vector2(-width, 0), UncoverTime).After(WholeTime - CoverTime - UncoverTime)
                .Eased(Ease.OutQuint).OnComplete(() => Active = false);

            // What the sheet has uncovered can be used at once.
            BlocksPointer = false;
            change();
        });
    }
}
