namespace Vesk.SDK.Rate;

public interface IRateMe
{
    /// <summary>Asks for the store's own review prompt.</summary>
    void Show();
}
