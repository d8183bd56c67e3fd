/*
 * Declares the start-up call, an awaitable initialization taking two keys.
 */
namespace Vesk.SDK.Amplitute;

public interface IAmplituteService
{
    Task InitializeAsync(string sdkKey, string secretKey);
}
