using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.Platform;

/// <summary>
/// Plays the part of whoever would publish the cup-guess matches: from content/Config/cup-calendar.json and the date
/// it makes one cup after another, and gives out each score once its match has been played.
/// </summary>
public sealed class LocalCupCalendar
{
    public const string Resource = "Config/cup-calendar";

    private const int NoScore = -1;
    private const int ScheduleOffsetHours = 3;
    private static readonly TimeSpan MatchLength = TimeSpan.FromHours(2);
    private static readonly int[] LikelyGoals = [0, 0, 0, 1, 1, 1, 1, 2, 2, 3];

    public string CupName { get; set; } = "";

    /// <summary>The start of the first cup. Another begins every <see cref="DaysPerCup"/> days.</summary>
    public DateTime FirstDay { get; set; }

    public int DaysPerCup { get; set; }

    /// <summary>One match for each entry: the hours from the start of the cup to its kick-off.</summary>
    public int[] KickOffHours { get; set; } = [];

    public int DrawReward { get; set; }
    public Side[] Teams { get; set; } = [];

    /// <summary>The two remote values of the cup that runs at <paramref name="now"/>.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static Dictionary<string, string> ValuesAt(DateTime now)
    {
        if (Content.TryLoad<LocalCupCalendar>(Resource) is not { } calendar)
        {
            return [];
        }

        var cup = (int)Math.Floor((now - calendar.FirstDay).TotalDays / calendar.DaysPerCup);
        return new()
        {
            ["guess_event_data"] = JsonConvert.SerializeObject(
                new { EventId = $"cup_{cup}", EventName = calendar.CupName, IsActive = true }),
            ["guess_match_data"] = JsonConvert.SerializeObject(calendar.Matches(cup, now)),
        };
    }

    private IEnumerable<object> Matches(int cup, DateTime now)
    {
        // Seeded by the cup, so that every fetch tells the same story.
        var draw = new Random(cup);
        var order = Teams.ToArray();
        var pairs = order.Length / 2;
        for (var number = 0; number < KickOffHours.Length; number++)
        {
            var pair = number % pairs;
            if (pair == 0)
            {
                draw.Shuffle(order);
            }

            var (home, away) = (order[2 * pair], order[(2 * pair) + 1]);
            var kickOff = FirstDay.AddDays(cup * DaysPerCup).AddHours(KickOffHours[number]);
            var isPlayed = now >= kickOff + MatchLength;
            yield return new
            {
                Id = $"cup_{cup}_{number}",
                TeamA = Entry(home, Goals(home, away), isPlayed),
                TeamB = Entry(away, Goals(away, home), isPlayed),
                MatchTime = kickOff.AddHours(ScheduleOffsetHours)
                    .ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture),
                CupName,
                VsReward = DrawReward,
            };
        }

        // The side that pays less is the favourite, and finds an extra goal half of the time.
        int Goals(Side side, Side other) =>
            LikelyGoals[draw.Next(LikelyGoals.Length)] + (side.Reward < other.Reward ? draw.Next(2) : 0);

        static object Entry(Side side, int goals, bool isPlayed) =>
            new { side.TeamId, side.TeamName, side.Reward, Score = isPlayed ? goals : NoScore };
    }

    public sealed record Side(string TeamId, string TeamName, int Reward);
}
