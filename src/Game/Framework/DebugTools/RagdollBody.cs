namespace Vesk.Tool;

/// <summary>A limb that, once let go, flies and falls. It collides with nothing.</summary>
public sealed class RagdollBody : WorldNode, IFixedTickable
{
    private const float BlastRadius = 2;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private Vector3 _velocity;
    private bool _isLoose;

    public void SetLoose(bool isLoose)
    {
        _isLoose = isLoose;
        _velocity = Vector3.Zero;
    }

    /// <summary>Pushes it away from a point for one step, the harder the nearer.</summary>
    public void AddExplosionForce(float force, Vector3 centre)
    {
        var away = Position - centre;
        if (_isLoose && away.Length() is > 0 and < BlastRadius and var distance)
        {
            _velocity += away / distance * force * (1 - distance / BlastRadius) * Time.FixedDelta;
        }
    }

    public void FixedTick()
    {
        if (_isLoose)
        {
            _velocity += Gravity * Time.FixedDelta;
            Position += _velocity * Time.FixedDelta;
        }
    }
}
