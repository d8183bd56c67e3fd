/*
 * Runs a named countdown of ten seconds over the bus and has Prompts point at the target button
 * when that countdown is announced as stopped. Creating it starts the wait, and Restart begins it
 * again after the player acts.
 */
namespace Vesk.Game.Career;

/// <summary>Points at a button once the player has done nothing for a while. It stops when disposed.</summary>
public sealed class CharSelectFocuser : IDisposable
{
    public const string CharSelectCountdown = "character_selection.focuser_countdown";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly IDisposable subscription;

    public CharSelectFocuser(Button target)
    {
        VeskBus.Publish(CountdownEvents.ON_ADD, CharSelectCountdown);
        Restart();
        subscription = VeskBus.Subscribe<(string Name, int, bool)>(CountdownEvents.ON_STOP, countdown =>
        {
            // The event carries the name of whichever countdown stopped, so others are ignored.
            if (countdown.Name == CharSelectCountdown)
            {
                Prompts.Point(TutorialName.CharSelectCountdown, target);
            }
        });
    }

    public void Restart()
    {
        VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, CharSelectCountdown);
        VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (CharSelectCountdown, Patience));
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that the stop published next cannot bring up the pointer.
        subscription.Dispose();
        VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, CharSelectCountdown);
    }
}
