/*
 * Runs the countdown that refills energy. CheckEnergyCount starts or stops it when energy crosses
 * the limit, OnCountdownStop turns the periods that have passed into a delayed Refill, and Refill
 * checks again, which starts the next countdown if energy is still short. The flag
 * _isEnergyCountdownActive ties these together.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Gives energy back at intervals while it is below the limit, also for the time the game was shut.</summary>
public sealed class EnergyRefill(MainMenuView view)
{
    public const string ENERGY_COUNTDOWN = "energy_countdown";

    private const float RefillDelay = 0.5f;

    private static readonly Vector3 RefillOrigin = new(640, 1242, 0);

    private bool _isEnergyCountdownActive;

    private static DataModel Data => DataView.Data;

    public void CheckEnergyCount()
    {
        var isShort = ResourceManager.Energy < Data.GetEnergyLimit();
        view.TopBar.EnergyCountdown.Active = isShort;
        // Energy can change many times during one countdown; publishing a start each time would
        // begin the wait anew.
        if (isShort == _isEnergyCountdownActive)
        {
            return;
        }

        // Set before publishing, so that a stop notice set off by our own stop finds the flag down
        // and gives no energy.
        _isEnergyCountdownActive = isShort;
        if (isShort)
        {
            var period = TimeSpan.FromSeconds(Data.EnergyCountdownDuration);
            VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (ENERGY_COUNTDOWN, period));
        }
        else
        {
            VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, ENERGY_COUNTDOWN);
        }
    }

    /// <summary>A restart has stopped every countdown and replaced the record that held this one.</summary>
    public void Restart()
    {
        // Without this, a flag left up would make CheckEnergyCount believe the countdown still
        // runs and start none.
        _isEnergyCountdownActive = false;
        VeskBus.Publish(CountdownEvents.ON_ADD, ENERGY_COUNTDOWN);
        CheckEnergyCount();
    }

    public void OnResourceChange(ResourceEvents.OnResourceChange change)
    {
        if (change.Type == ResourceType.Energy)
        {
            CheckEnergyCount();
        }
    }

    public void OnCountdownStop((string Name, int PeriodsPassed, bool Stopped) countdown)
    {
        if (countdown.Name == ENERGY_COUNTDOWN && _isEnergyCountdownActive)
        {
            // A countdown that goes on keeps its flag; one that has ended drops it, so that the
            // check after the refill can start another.
            _isEnergyCountdownActive = !countdown.Stopped;
            view.After(RefillDelay, () => Refill(Math.Max(1, countdown.PeriodsPassed)));
        }
    }

    private void Refill(int periods)
    {
        // Energy stops at the limit: with a reward of 1, 7 periods passed, a limit of 5 and a
        // count of 3, the gain is min(7, 2) = 2. The product is a long, so a long absence cannot
        // overflow it. At or above the limit the gain is not positive and nothing is given.
        var gain = Math.Min((long)Data.EnergyRewardFromCountdown * periods, Data.GetEnergyLimit() - Data.EnergyCount);
        if (gain > 0)
        {
            ButtonExtensions.LastClickPosition = RefillOrigin;
            if (!VeskContext.IsContextExist(GameContext.MainMenu))
            {
                VeskLogger.Log("ResourceManager.IsAnimationPlaying set to [False]");
                ResourceManager.IsAnimationPlaying = false;
            }

            ResourceManager.Energy += (int)gain;
        }

        CheckEnergyCount();
    }
}
