/*
 * Lays out the login popup: a line that either invites a claim or counts down, six days in a grid
 * and the seventh below it. The day cells are made once and Show passes each its rewards and
 * state. The view decides nothing about claims; the presenter hands it today's index and whether a
 * claim is open.
 */
namespace Vesk.Game.Component.DailyLogin;

public sealed class DailyLoginPopupView : RegisterModule<DailyLoginPopupPresenter>
{
    private readonly Label invitation = Kit.Text(DailyLoginTexts.Invitation);
    private readonly Particles confetti = Kit.Confetti();
    private readonly Row countdown;

    public DailyLoginPopupView()
    {
        countdown = Kit.Row(Kit.Icon("clock", 56), TimeLeft).Spaced(14).On(Skins.Pill).Padded(14, 8, 32, 8);
        Card = Kit.Dialog(
            DailyLoginTexts.Title,
            Kit.Stack(invitation, countdown).AtLeast(0, 72),
            Kit.Grid(3, Days.SkipLast(1)),
            Days[^1].FillWidth());
        // Read only while the view is being built, so a change of the setting does not reach a
        // popup that already exists.
        if (DataView.Data.IsChristmasOn)
        {
            // The tree stands inside the card's top corner, beside the ribbon's tail, off the title of the screen
            // behind it and off the first day.
            ChristmasTree = Kit.Icon("tree", 150).Floating(Anchor.TopLeft, 16, -66).Rotated(8);
            Card.Card.Add(ChristmasTree, Kit.Icon("snowflake", 96).Floating(Anchor.BottomRight, 30, -30).Spinning(14));
        }

        Add(Card.Behind(confetti));
    }

    public Dialog Card { get; }

    /// <summary>The Christmas tree on the card, while Christmas is on.</summary>
    public Picture? ChristmasTree { get; }

    public Label TimeLeft { get; } = Kit.Small().FontSize(40);

    public IReadOnlyList<DailyLoginButton> Days { get; } =
        [.. Enumerable.Range(0, DailyLoginPopupService.DaysInCycle).Select(day => new DailyLoginButton(day))];

    /// <summary>
    /// The days before today count as claimed. With ten claims made, today is 10 % 7 = 3, so cells
    /// 0 to 2 are ticked and cell 3 can be claimed if the wait is over. A day beyond the end of the
    /// rewards gets null and shows no gifts.
    /// </summary>
    public void Show(DailyRewardItem[] rewards, int today, bool canClaim)
    {
        invitation.Active = canClaim;
        countdown.Active = !canClaim;
        foreach (var (day, cell) in Days.Index())
        {
            cell.Show(rewards.ElementAtOrDefault(day), canClaim && day == today, isClaimed: day < today);
        }
    }

    public void Celebrate(int day)
    {
        // The confetti is moved to the day's cell before it is emitted, so that it bursts from
        // there.
        confetti.ScreenPosition = Days[day].ScreenPosition;
        confetti.Emit(40);
        Days[day].Bump();
    }
}
