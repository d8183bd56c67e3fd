/*
 * Looks for broken rules in a running game and throws GameFailedException at the first one found,
 * which MonkeyRound.Play turns into the fault of the round. Monkey checks for negative balances
 * after every move, and compares the counters and then the save once it has found its way out; the
 * log is searched last. The balances come from the static ResourceManager, so the game is passed
 * in only to be stepped, closed or searched. Comparing the save closes the game, so it must follow
 * the checks that need the screen.
 */
using System.Text.RegularExpressions;

namespace Vesk.Workbench;

/// <summary>What must hold whatever the player does.</summary>
internal static partial class MonkeyChecks
{
    /// <summary>Long enough for every flying reward to land.</summary>
    private const double RestSeconds = 6;

    /// <summary>
    /// A resource missing here goes unchecked in the counters, the save and the test for negatives
    /// alike. The order decides which complaint is reported when several fail.
    /// </summary>
    private static readonly ResourceType[] Balances =
    [
        ResourceType.Gold, ResourceType.Ticket, ResourceType.XP, ResourceType.Energy, ResourceType.Booster,
        ResourceType.Whistle, ResourceType.FreezeTime, ResourceType.X2Gold, ResourceType.Star,
        ResourceType.ChristmasTree,
    ];

    public static void NoBalanceIsBelowZero() =>
        Require(type => ResourceManager.Get(type) >= 0, type => $"{type} is {ResourceManager.Get(type)}.");

    /// <summary>Much of the game catches every exception and only writes a line about it.</summary>
    public static void NoDefectWasCaughtAndLogged(TestGame game)
    {
        if (game.Log.Select(entry => entry.Message).FirstOrDefault(Defect().IsMatch) is { } line)
        {
            throw new GameFailedException("The game caught an exception: " + line);
        }
    }

    /// <summary>Lets the screen come to rest first.</summary>
    public static void CountersAgreeWithTheRecord(TestGame game)
    {
        var deadline = Time.Unscaled + RestSeconds;
        // Counters may lag while rewards fly, so a disagreement is a fault only if one is still
        // there at the deadline. The first look without any ends the wait.
        while (Disagreement(game) is { } wrong)
        {
            if (Time.Unscaled > deadline)
            {
                throw new GameFailedException(wrong);
            }

            game.Step();
        }
    }

    /// <summary>Quits in good order, and compares the balances with the file that is left.</summary>
    public static void QuitAndCompareTheSave(TestGame game, TimeSpan away)
    {
        // Taken before the close, because ResourceManager.Get answers from the loaded save once
        // DataView.Data is replaced below.
        var before = Balances.ToDictionary(type => type, ResourceManager.Get);
        game.Close(killed: false, away);
        if (DataFiles.Read(DataService.FileName) is { } file)
        {
            DataView.Data = DataModelJson.Read(file);
            Require(
                type => ResourceManager.Get(type) == before[type],
                type => $"{type} was {before[type]}, but the save has {ResourceManager.Get(type)}.");
        }

        game.Close(killed: true);
    }

    [GeneratedRegex(@"System\.\w+Exception|KeyNotFound|Object reference|Index was out|Sequence contains|was modified")]
    private static partial Regex Defect();

    /// <summary>
    /// Null when all agree. The counted amounts come first, and the labels are compared only if
    /// those match.
    /// </summary>
    private static string? Disagreement(TestGame game)
    {
        var counters = ResourceView.Current;
        var late = Balances.Where(type => counters.Amount(type) != ResourceManager.Get(type))
            .Select(type => $"{type} is {ResourceManager.Get(type)}, but counted as {counters.Amount(type)}");
        // A label must hold exactly prefix, counted text and suffix: with "x", "20" and nothing,
        // it must read "x20". Listeners not active in the tree are passed over.
        var stale =
            from listener in game.Runtime.Stage.FindAll<ResourceListener>()
            where listener.ActiveInTree
            from item in listener.Items
            from label in item.txts
            let right = item.prefix + counters.Text(item.resourceType) + item.suffix
            where (string)label.Text != right
            select $"{item.resourceType} is {right}, but shown as {(string)label.Text}";
        return late.Concat(stale).FirstOrDefault();
    }

    /// <summary>
    /// The complaint is built only for the first balance that fails.
    /// </summary>
    private static void Require(Func<ResourceType, bool> holds, Func<ResourceType, string> complaint)
    {
        if (Balances.Where(type => !holds(type)).Select(complaint).FirstOrDefault() is { } first)
        {
            throw new GameFailedException(first);
        }
    }
}
