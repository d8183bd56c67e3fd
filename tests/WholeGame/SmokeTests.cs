/*
 * Quick checks of the whole: the game launches, draws and relaunches, no static field can carry
 * state from one launch to the next, and the English texts match those the game names. The last
 * two play nothing and work by reflection and by reading the phrase book.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vesk.Tests;

public class SmokeTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void TheGameStartsDrawsAndStartsAgain()
    {
        using var game = TestGame.Launch().Run(2);
        game.Screenshot().Dispose();
        game.Relaunch(Saves.Experienced).Settle();
        game.Screenshot().Dispose();

        Assert.Equal(GameContext.MainMenu, game.Context);
    }

    [Fact]
    public void NothingStaticCanOutliveALaunch()
    {
        // Constants pass. A static field that can be reassigned is a leak, and a readonly one is a
        // leak only if it holds an empty collection, so a filled readonly table passes.
        // Compiler-made types are skipped.
        var leaks =
            from assembly in new[] { typeof(DataModel).Assembly, typeof(Outside).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from member in type.GetFields(Statics)
            where !member.IsLiteral && (!member.IsInitOnly || IsEmptyCollection(member))
            select $"{type.Name}.{member.Name}";

        Assert.Empty(leaks);

        // A table is filled where it is declared; an empty collection is there to be written to.
        static bool IsEmptyCollection(FieldInfo member) =>
            member.FieldType.Namespace == typeof(List<>).Namespace && !member.DeclaringType!.ContainsGenericParameters
            && member.GetValue(null) is ICollection { Count: 0 };
    }

    [Fact]
    public void TheEnglishFileHoldsExactlyTheTextsThatTheGameNames()
    {
        var faults = PhraseBook.FaultsOf(PhraseBook.Read(PhraseBook.English)).ToList();

        Assert.True(faults.Count == 0, $"Run ./dev texts. {string.Join(' ', faults)}");
    }
}
