/*
 * Keeps the hour pack popup in step with both packs' timers: the time left goes to the view, and a
 * purchase or an expiry rechecks whether either pack runs.
 */
namespace Vesk.Game.Shop;

public sealed class IAP3HourPresenter(IAP3HourView view) : OfferPresenter(view)
{
    public override void Start()
    {
        foreach (var countdown in HourPack.Both.Select(pack => new NamedCountdown(pack.Countdown)))
        {
            countdown.Add();
            Keep(countdown.WhenOver((_, _) => view.ShowRunning(false)));
            Keep(countdown.Watch(left => view.TimeLeft.Text = left));
        }

        Hear<IAPEvents.OnPurchased>(_ => Popups.Hide(GameContext.IAPDependsHourPopup));
        Hear(IAPEvents.ON_3HOUR_PURCHASED, CheckTimer);
        Hear(IAPEvents.HOURS_PACK_COUNTDOWN_FINISHED, CheckTimer);
        // Sets the starting state, since the events above report later changes.
        CheckTimer();
    }

    private void CheckTimer() => view.ShowRunning(HourPack.Both.Any(pack => pack.IsActive));
}
