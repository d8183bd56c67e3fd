namespace Vesk.Game.Shell;

/// <summary>The copies of one sound. They take turns, so that the sound can overlap itself.</summary>
internal sealed class SoundItemGroup(SoundData data) : IDisposable
{
    private int _next;
    private DelayTask? _seriesGap;

    public Voice[] Voices { get; } =
        [.. Enumerable.Range(0, data.soundAmount).Select(_ => new Voice(data.sound) { Loop = data.isLoop })];

    public SoundType Type => data.soundType;

    public GameContext? MadeIn => data.madeIn;

    /// <summary>Whether the copy whose turn is next is still busy.</summary>
    public bool IsPlaying => Voices[_next].IsPlaying;

    private float Volume =>
        data.volume * (Type == SoundType.Music ? DataView.Data.SoundMusicValue : DataView.Data.SoundFxValue);

    /// <summary>Its copies share one clip.</summary>
    public void Prepare() => Voices[0].Prepare();

    public void Play()
    {
        Voices[_next].Volume = Volume;
        Voices[_next].Play();
        _next = (_next + 1) % Voices.Length;
    }

    /// <summary>Plays unless it has been played in this way within the gap.</summary>
    public void PlaySeries(float gapSeconds)
    {
        if (_seriesGap is not { IsRunning: true })
        {
            Play();
            _seriesGap = TimerUtils.Delay(gapSeconds);
        }
    }

    public void Stop() => Array.ForEach(Voices, voice => voice.Stop());

    public void ApplyVolume() => Array.ForEach(Voices, voice => voice.Volume = Volume);

    public void Dispose()
    {
        _seriesGap?.Dispose();
        Array.ForEach(Voices, voice => voice.Dispose());
    }
}
