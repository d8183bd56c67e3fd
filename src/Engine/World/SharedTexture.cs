namespace Vesk.Engine;

/// <summary>
/// A picture that every scene alive shares, and that goes with the last of them: the GL's copy of it is given back
/// once no scene that shows it is left, and a later scene has it painted anew as the first one did.
/// </summary>
public sealed class SharedTexture(Func<Texture> make)
{
    private readonly WeakReference<Texture?> held = new(null);
    private readonly Lock gate = new();

    /// <summary>The picture that the scenes alive show, or a new one if none is left.</summary>
    public Texture Get()
    {
        lock (gate)
        {
            if (!held.TryGetTarget(out var picture))
            {
                picture = make();
                held.SetTarget(picture);
            }

            return picture;
        }
    }
}
