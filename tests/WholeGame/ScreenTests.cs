/*
 * Stages each listed shot in a fresh game, draws it and looks for missing or unfilled texts.
 */
namespace Vesk.Tests;

public class ScreenTests
{
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    [Trait("Category", "Slow")]
    public void EveryScreenCanBeReachedAndDrawnWithItsTexts(string name)
    {
        using var game = new TestGame();
        Shot.All.Single(shot => shot.Name == name).Stage(game);
        game.Screenshot().Dispose();

        // Only lines from the last load of the texts onward count. Without such a line the index
        // is -1 and the slice throws.
        var textsLoaded = game.Log.FindLastIndex(line => line.Message.Contains("Localization data fetched!"));
        Assert.DoesNotContain(game.Log[textsLoaded..], line => line.Message.Contains("Localization key not found"));
        Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("XXX") || text.Contains("{0}"));
    }
}
