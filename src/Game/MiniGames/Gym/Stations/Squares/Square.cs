namespace Vesk.Game.GYM.SelectSquare;

/// <summary>One pad of the reaction board.</summary>
public sealed class Square : Button
{
    private static readonly Box Lit = Accent.Reward.Raised().Shadowed(Palette.Gold.Faded(0.6f), 10);
    private static readonly Box Unlit = Accent.Quiet.Raised();
    private static readonly Box Wrong = Accent.Danger.Raised();

    private readonly Picture eye = Kit.Icon("focus", 104);
    private readonly Picture wrongImage = Kit.Icon("glyph-close", 90);

    public Square()
    {
        (ShowsState, AnswersAtOnce) = (false, true);
        this.Tall(150).FillWidth().Padded(0, 0, 0, Kit.Lip).With(eye, wrongImage);
        ChangeButtonActive(false);
    }

    public bool IsActive { get; private set; }

    public void ChangeButtonActive(bool isActive)
    {
        IsActive = eye.Active = isActive;
        wrongImage.Active = false;
        Background = isActive ? Lit : Unlit;
        if (isActive)
        {
            this.Bump(1.08f);
        }
    }

    /// <summary>The mark stays until the next set is lit.</summary>
    public void MarkWrong() => (wrongImage.Active, Background) = (true, Wrong);
}
