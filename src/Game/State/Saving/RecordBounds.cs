using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Data;

/// <summary>
/// Holds a record read from a file to what the game itself could have written. A save edited by hand, or damaged, may
/// hold a nickname of millions of letters or an index far past its table; each such value is cut back or takes its
/// default, and the rest of the record stays as it was read.
/// </summary>
public static class RecordBounds
{
    /// <summary>More than any text that the game writes: an address of the remote configuration, an id.</summary>
    public const int LongestText = 2048;

    public static DataModel Held(DataModel data)
    {
        HoldTexts(data, []);
        data.Nickname = Cut(data.Nickname, Showcase.NicknameLength);
        HoldBalances(data);
        HoldProgress(data);
        HoldSettings(data);
        return data;
    }

    /// <summary>
    /// What the balance setters clamp when a balance changes. A level's stars are not held to a result's three: the
    /// testers' menu books its grants on one level.
    /// </summary>
    private static void HoldBalances(DataModel data)
    {
        data.GoldCount = Math.Max(data.GoldCount, 0);
        data.TicketCount = Math.Max(data.TicketCount, 0);
        data.XPCount = Math.Max(data.XPCount, 0);
        data.EnergyCount = Math.Max(data.EnergyCount, 0);
        data.BoosterCount = Math.Max(data.BoosterCount, 0);
        data.CurrentWhistleCount = Math.Max(data.CurrentWhistleCount, 0);
        data.freezeTimeBoosterCount = Math.Max(data.freezeTimeBoosterCount, 0);
        data.x2GoldBoosterCount = Math.Max(data.x2GoldBoosterCount, 0);
        data.SnowManCount = Math.Max(data.SnowManCount, 0);
        foreach (var stars in data.starPayloads.Values.OfType<StarPayload>())
        {
            stars.starCount = Math.Max(stars.starCount, 0);
            stars.usedCount = Math.Max(stars.usedCount, 0);
        }
    }

    /// <summary>Counts never fall below zero, and an index past its table takes its default, 0.</summary>
    private static void HoldProgress(DataModel data)
    {
        data.CurrentLevel = Math.Max(data.CurrentLevel, 0);
        data.XPLevel = Math.Max(data.XPLevel, 0);
        data.CurrentSeasonLevel = Math.Max(data.CurrentSeasonLevel, 0);
        data.DailyLoginClaimCounter = Math.Max(data.DailyLoginClaimCounter, 0);
        data.SelectedRefereeIndex = Within(data.SelectedRefereeIndex, data.refereeCharacters.Length, 0);

        var countries = Atlas.Current.Countries;
        data.SelectedCountryIndex = Within(data.SelectedCountryIndex, countries.Length, 0);
        var leagues = countries.ElementAtOrDefault(data.SelectedCountryIndex)?.leagues ?? [];
        data.CurrentLeague = Within(data.CurrentLeague, leagues.Length, 0);
        var matches = leagues.ElementAtOrDefault(data.CurrentLeague)?.matches.Length ?? 0;
        data.CurrentLevelInside = Within(data.CurrentLevelInside, matches + 1, 0);
        var favourite = data.SelectedFavoriteTeamLeagueIndex;
        data.SelectedFavoriteTeamLeagueIndex = Within(favourite, leagues.Length, 0);
        var clubs = leagues.ElementAtOrDefault(data.SelectedFavoriteTeamLeagueIndex)?.teams.Length ?? 0;
        data.SelectedFavoriteTeamIndex = Within(data.SelectedFavoriteTeamIndex, clubs, 0);

        int[] trivia =
        [
            TriviaQuestionPackSO.All.Length, data.CurrentTriviaQuestionMoneyPrize.Length,
            data.CurrentTriviaQuestionEnergyPrize.Length,
        ];
        data.CurrentTriviaPackIndex = Within(data.CurrentTriviaPackIndex, trivia.Min(), 0);
        var question = data.CurrentTriviaQuestionIndex;
        data.CurrentTriviaQuestionIndex = Within(question, TriviaQuestionPackSO.QuestionsInSet, 0);
    }

    private static void HoldSettings(DataModel data)
    {
        var languages = Enum.GetValues<VeskLanguages>().Length;
        data.Language = data.Language == -1 ? -1 : Within(data.Language, languages, -1);
        data.LocalLanguage = Within(data.LocalLanguage, languages, 0);
        data.SoundFxValue = Volume(data.SoundFxValue);
        data.SoundMusicValue = Volume(data.SoundMusicValue);
    }

    private static int Within(int index, int count, int fallback) => index >= 0 && index < count ? index : fallback;

    private static float Volume(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    private static string Cut(string? text, int length) =>
        text is { } whole && whole.Length > length ? whole[..length] : text!;

    /// <summary>Every text of the record and of the records, tables and lists in it; a too long key goes.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OwnTypes)]
    private static void HoldTexts(object? item, HashSet<object> seen)
    {
        if (item is null or string || item.GetType().IsValueType || !seen.Add(item))
        {
            return;
        }

        switch (item)
        {
            case IDictionary table:
                HoldTable(table, seen);
                return;
            case IList list:
                for (var index = 0; index < list.Count; index++)
                {
                    list[index] = list[index] is string text ? Cut(text, LongestText) : list[index];
                    HoldTexts(list[index], seen);
                }

                return;
        }

        const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;
        var properties = item.GetType().GetProperties(Members)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is []);
        foreach (var property in properties)
        {
            var value = property.GetValue(item);
            if (value is string text && text.Length > LongestText)
            {
                property.SetValue(item, Cut(text, LongestText));
            }

            HoldTexts(value, seen);
        }

        foreach (var field in item.GetType().GetFields(Members).Where(field => !field.IsInitOnly))
        {
            var value = field.GetValue(item);
            if (value is string text && text.Length > LongestText)
            {
                field.SetValue(item, Cut(text, LongestText));
            }

            HoldTexts(value, seen);
        }
    }

    private static void HoldTable(IDictionary table, HashSet<object> seen)
    {
        foreach (var key in table.Keys.OfType<string>().Where(key => key.Length > LongestText).ToList())
        {
            table.Remove(key);
        }

        foreach (var key in table.Keys.Cast<object>().ToList())
        {
            table[key] = table[key] is string text ? Cut(text, LongestText) : table[key];
            HoldTexts(table[key], seen);
        }
    }
}
