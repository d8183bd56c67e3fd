namespace Vesk.Engine;

/// <summary>The sound output, which mixes any number of voices.</summary>
public interface IAudioDevice
{
    IAudioChannel Open(AudioClip clip);
}

/// <summary>One voice's line to the output.</summary>
public interface IAudioChannel : IDisposable
{
    float Gain { set; }

    /// <summary>Makes a clip that is made only when played, so that a later play is on time.</summary>
    void Prepare();

    /// <summary>Plays the clip from its start.</summary>
    void Play(bool loop);

    void Stop();
}
