namespace Vesk.Game.Shell;

/// <summary>The two bus messages that every feature sends, spelt short.</summary>
public static class Sounds
{
    public static void Play(WhichSound sound) => VeskBus.Publish(SoundEvents.PLAY, sound);

    public static void Stop(WhichSound sound) => VeskBus.Publish(SoundEvents.STOP, sound);
}
