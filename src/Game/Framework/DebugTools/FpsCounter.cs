/*
 * Averages frame rates sampled from single frames, one each time a half-second countdown runs out.
 * SetFpsRecording(true) must come first, as it clears the sums that Tick builds up; GetFpsValues
 * stops the sampling and reads the results. Before the first sample these are the assumed average
 * and float.MaxValue.
 */
namespace Vesk.Tool;

/// <summary>Samples the frame rate twice a second while it records.</summary>
public sealed class FpsCounter : Singleton<FpsCounter>, ITickable
{
    private const float UpdateInterval = 0.5f;
    private const float AssumedFps = 30;

    private float _accumulatedFps;
    private float _timeLeft;
    private int _samples;
    private float _lowestFps = float.MaxValue;
    private float _averageFps;
    private bool _isRecorderActive;

    public void SetFpsRecording(bool isActive)
    {
        _isRecorderActive = isActive;
        if (isActive)
        {
            _samples = 0;
            _accumulatedFps = 0;
            _timeLeft = UpdateInterval;
            _lowestFps = float.MaxValue;
            _averageFps = AssumedFps;
        }
    }

    public void StartFpsRecording() => Own(TimerUtils.NextFrame().OnComplete(SetFpsRecording, true));

    /// <summary>Stops recording. The lowest value is that of the running average, not of one sample.</summary>
    public (float Average, float Lowest) GetFpsValues()
    {
        _isRecorderActive = false;
        return (_averageFps, _lowestFps);
    }

    public void Tick()
    {
        _timeLeft -= Time.Delta;
        if (_isRecorderActive && _timeLeft <= 0)
        {
            _timeLeft = UpdateInterval;
            // At scale 1, a frame of 0.02 seconds counts as 50.
            _accumulatedFps += Time.Scale / Time.Delta;
            _averageFps = _accumulatedFps / ++_samples;
            // Samples of 50 and then 30 make the average 40, so the lowest is 40, not 30.
            _lowestFps = Math.Min(_lowestFps, _averageFps);
        }
    }
}
