/*
 * Awaits the warm-up, so that a fault or a minute's overrun fails.
 */
namespace Vesk.Tests;

public class WarmUpTests
{
    [Fact]
    public async Task TheWarmUpEndsWithoutAFault() =>
        await WarmUp.Begin().WaitAsync(TimeSpan.FromMinutes(1));
}
