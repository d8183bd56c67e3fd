namespace Vesk.Game.Career;

/// <summary>Ticks as the needle enters a zone. Given a service, it also sets the multiplier outright.</summary>
public sealed class MultiplierSpinController(ISuccessService? service = null)
{
    private bool _passOnce;

    public void SetMultiplyer(int multiplyer)
    {
        service?.Multiplier = multiplyer;
        if (!_passOnce)
        {
            Sounds.Play(WhichSound.GameButton4);
        }

        _passOnce = false;
    }

    /// <summary>Makes the next tick silent.</summary>
    public void PassOnce() => _passOnce = true;
}
