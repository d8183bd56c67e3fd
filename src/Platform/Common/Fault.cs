namespace Vesk.Platform;

/// <summary>How a local service misbehaves. The default value is a healthy service.</summary>
public readonly record struct Fault(bool Fails = false, bool Hangs = false, float LateSeconds = 0)
{
    public static Fault None => default;
    public static Fault Fail => new(Fails: true);
    public static Fault Hang => new(Hangs: true);

    public static Fault Late(float seconds) => new(LateSeconds: seconds);
}
