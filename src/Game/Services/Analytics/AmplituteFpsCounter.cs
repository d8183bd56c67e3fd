namespace Vesk.SDK.Amplitute;

public interface IAmplituteFpsCounter
{
    /// <summary>Stops the recording. The lowest value is the lowest that the running average has been.</summary>
    (float Average, float Lowest) GetFpsValues();

    void StartFpsRecording();
}

/// <summary>
/// Measures a match's frame rate. Frames all stand for the same game time here, so each sample counts the pictures
/// that were drawn in half a second of real time.
/// </summary>
public sealed class AmplituteFpsCounter : IAmplituteFpsCounter, ITickable
{
    private const double UpdateInterval = 0.5;
    private const float AssumedFps = 30;

    /// <summary>A longer sample means that the game was suspended, not slow.</summary>
    private const double LongestSample = 5;

    private (double Time, long Draws)? _sampleStart;
    private float _accumulatedFps;
    private int _samples;
    private float _averageFps;
    private float _lowestFPS = float.MaxValue;

    public void StartFpsRecording()
    {
        (_samples, _accumulatedFps, _averageFps, _lowestFPS) = (0, 0, AssumedFps, float.MaxValue);
        _sampleStart = (Time.Real, Time.Draws);
    }

    public (float Average, float Lowest) GetFpsValues()
    {
        _sampleStart = null;
        return (_averageFps, _lowestFPS);
    }

    public void Tick()
    {
        if (_sampleStart is not var (time, draws) || Time.Real - time < UpdateInterval)
        {
            return;
        }

        _sampleStart = (Time.Real, Time.Draws);
        if (Time.Real - time < LongestSample)
        {
            _accumulatedFps += (float)((Time.Draws - draws) / (Time.Real - time));
            _averageFps = _accumulatedFps / ++_samples;
            _lowestFPS = Math.Min(_lowestFPS, _averageFps);
        }
    }
}
