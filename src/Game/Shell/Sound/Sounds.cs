namespace Vesk.Game.Shell;

/// <summary>The bus messages that every feature sends, spelt short.</summary>
public static class Sounds
{
    public static void Play(WhichSound sound) => VeskBus.Publish(SoundEvents.PLAY, sound);

    /// <summary>Starts a loop, but not anew if it is playing.</summary>
    public static void KeepPlaying(WhichSound sound)
    {
        if (!VeskBus.Request<WhichSound, bool>(SoundEvents.IS_PLAYING, sound))
        {
            Play(sound);
        }
    }

    public static void Stop(WhichSound sound) => VeskBus.Publish(SoundEvents.STOP, sound);

    /// <inheritdoc cref="SoundEvents.PREPARE"/>
    public static void Prepare(WhichSound sound) => VeskBus.Publish(SoundEvents.PREPARE, sound);
}
