/*
 * Draws the choice of a referee: three figures in a stadium, with unseen buttons over them and the
 * gender and Continue buttons below. The presenter calls LineUp to dress and place the figures,
 * then WalkForward to bring one to the front and send the previous one back. ShowAlone is the
 * other use, with the panel hidden and a single figure left. forwardSlot remembers who stands in
 * front, and each new walk first cancels the figure's running tweens.
 */
namespace Vesk.Game.Career;

/// <summary>Three referees on the pitch, of whom the chosen one walks forward.</summary>
public sealed class CharacterSelectionView : RegisterModule<CharacterSelectionPresenter>
{
    public const int Slots = 3;
    public const float WalkTime = 1.1f;

    private const float CrossFade = 0.1f;
    private const string WalkBack = "walk-back";

    /// <summary>
    /// The forward gait with its time reversed: it begins at the pose for 1.1 seconds and ends at
    /// the pose for 0, so the legs step backwards while the figure retreats.
    /// </summary>
    private static readonly Clip<FigurePose> Backwards = new(WalkTime, time => Gait.InPlace(1.4f, WalkTime - time));

    /// <summary>
    /// The camera stands at a depth of -4.9, so these places at 1.5 and 1.7 are farther away than
    /// the end places at 0. The outer figures also close in from 0.98 to 0.42 from the middle.
    /// </summary>
    private static readonly Vector3[] PositionStart = [new(-0.98f, 0, 1.5f), new(0, 0, 1.7f), new(0.98f, 0, 1.5f)];
    private static readonly Vector3[] PositionEnd = [new(-0.42f, 0, 0), new(0, 0, 0), new(0.42f, 0, 0)];
    private static readonly string[] Poses = ["hands-on-hips", "idle", "hands-on-hips"];

    /// <summary>
    /// The three figures are created once and dressed anew for each line-up.
    /// </summary>
    private readonly Figure[] referees = [.. Enumerable.Range(0, Slots).Select(_ => Showcase.Referee(0))];
    private readonly Widget selectionPanel;
    /// <summary>
    /// The slot of the figure that is in front or on its way there, or -1 when all stand in the
    /// back row.
    /// </summary>
    private int forwardSlot = -1;

    public CharacterSelectionView()
    {
        IsOpaque = BlocksPointer = true;
        // The row of slot buttons has no gaps and each button grows, so together they cover the
        // width above the lower panel.
        selectionPanel = Kit.Column(
                Kit.Ribbon(OnboardingTexts.ChooseReferee),
                Kit.Text(OnboardingTexts.TapAFigure).On(Skins.Pill).Padded(36, 14).FontSize(34),
                Kit.Row(SlotButtons).Spaced(0).FillWidth().Grow(),
                Kit.Panel(Kit.Row(MaleBtn.Grow(), FemaleBtn.Grow()).FillWidth(), ContinueBtn.FillWidth()).FillWidth())
            .Padded(Kit.Margin, 70, Kit.Margin, Kit.Margin)
            .Fill();
        Add(new WorldView([new Stadium3D(), Camera, .. referees]).Fill(), selectionPanel);
    }

    public Camera Camera { get; } = Showcase.CameraAt(new(0, 1.35f, -4.9f), new(0, 0.78f, 0));

    /// <summary>Unseen, one over each figure from left to right.</summary>
    public Button[] SlotButtons { get; } =
        [.. Enumerable.Range(0, Slots).Select(_ => new Button { ShowsState = false }.FillHeight().Grow())];

    /// <summary>
    /// Portraits 0 and 3 each belong to the line-up that their button brings up.
    /// </summary>
    public ButtonWithCheck MaleBtn { get; } = GenderButton(0, OnboardingTexts.Male);

    public ButtonWithCheck FemaleBtn { get; } = GenderButton(3, OnboardingTexts.Female);

    public KitButton ContinueBtn { get; } = Kit.PrimaryButton(CareerTexts.Continue);

    /// <summary>Lines up these referees of the roster, from left to right.</summary>
    public void LineUp(Gender gender, IEnumerable<int> entries)
    {
        ButtonWithCheck.CheckOne([MaleBtn, FemaleBtn], (int)gender);
        // Forgets the figure in front, so the next WalkForward sends nobody back and does not take
        // the new figure for one that has arrived.
        forwardSlot = -1;
        foreach (var (slot, entry) in entries.Index())
        {
            // A walk still running would go on moving the figure away from the place set below.
            referees[slot].KillTweens();
            referees[slot].Dress(FigureLook.Referee(entry));
            referees[slot].Play(Poses[slot], 0, head: slot).Position = PositionStart[slot];
        }
    }

    public void WalkForward(int slot, Action arrived)
    {
        // The callback must run here too, since the caller ignores taps until it does.
        if (slot == forwardSlot)
        {
            arrived();
            return;
        }

        if (forwardSlot >= 0)
        {
            // The figure going back gets no callback. Both walks last 1.1 seconds, so it reaches
            // its place as the new one arrives.
            referees[forwardSlot].Animator.Add(WalkBack, Backwards).Play(WalkBack, CrossFade);
            Walk(forwardSlot, PositionStart, Poses[forwardSlot]);
        }

        forwardSlot = slot;
        referees[slot].Play("walk", CrossFade);
        Walk(slot, PositionEnd, "wave", arrived);
    }

    /// <summary>Leaves only the player's own referee on the pitch, high enough to stand over a form.</summary>
    public void ShowAlone(int entry)
    {
        selectionPanel.Active = false;
        referees.OpenOne(0);
        referees[0].Dress(FigureLook.Referee(entry));
        referees[0].Play("wave").Position = Vector3.Zero;
        Camera.Position = new(0, 1.2f, -4.6f);
        // Aiming at a height of 0.2 instead of 0.78 tilts the camera down, which lifts the figure
        // in the picture.
        Camera.LookAt(new(0, 0.2f, 0));
    }

    private static ButtonWithCheck GenderButton(int portrait, Phrase name) =>
        new(Kit.Row(Kit.Icon(Showcase.Portrait(portrait), 92), Kit.Heading(name)).Spaced(18));

    /// <summary>
    /// Moves a figure at an even speed to its slot's entry in places, then strikes the pose and
    /// reports the arrival. The caller starts the walking clip beforehand, which the pose replaces
    /// at the end.
    /// </summary>
    private void Walk(int slot, Vector3[] places, string pose, Action? arrived = null)
    {
        var referee = referees[slot];
        referee.KillTweens();
        referee.MoveTo(places[slot], WalkTime).Eased(Ease.Linear).OnComplete(() =>
        {
            referee.Play(pose);
            arrived?.Invoke();
        });
    }
}
