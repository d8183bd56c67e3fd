/*
 * Looks up text ids by comparing an incident's wording with the entries of a language file.
 * SetLocalizationData runs the lookup for the caption and the explanation, and each lookup reads
 * the file anew through ReadTexts. Failures are logged and end in NoText rather than an exception
 * for a missing file or entry.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Vesk.Game.Simulation;

/// <summary>For whoever writes an incident's texts by hand: finds their ids in the English language file.</summary>
public static class IncidentAuthoring
{
    /// <summary>
    /// Returned for blank text, an unusable file or wording without a match.
    /// </summary>
    public const int NoText = -999;

    /// <summary>
    /// A fixed culture keeps lower-casing the same on every machine, whatever its regional
    /// settings.
    /// </summary>
    private static readonly CultureInfo _culture = CultureInfo.GetCultureInfo("en-US");

    extension(ForceEventUpdated incident)
    {
        /// <summary>The id of the entry that reads the same, capitals and spaces aside.</summary>
        public static int GetLocalizationIdFromJson(
            string? targetText, string localizationFile = "Localization/00English.json")
        {
            if (string.IsNullOrWhiteSpace(targetText) || ReadTexts(localizationFile) is not { } texts)
            {
                return NoText;
            }

            // The first matching key wins when several entries read alike. "Foul Check" and
            // "foulcheck" both become "foulcheck", but punctuation must still agree.
            var id = texts.Keys.FirstOrDefault(key => Plain(texts[key]) == Plain(targetText), NoText);
            if (id == NoText)
            {
                Log.Warning("Localization entry not found for: " + targetText);
            }

            return id;
        }

        // Overwrites both ids, even with NoText when a lookup fails.
        public void SetLocalizationData()
        {
            incident.captionLocalizationID = GetLocalizationIdFromJson(incident.panelCaption);
            incident.eventExplanationLocalizationID = GetLocalizationIdFromJson(incident.eventExplanationLabel);
        }
    }

    public static bool ContainsNumber(string text) => text.Any(char.IsDigit);

    public static bool ContainsLetter(string text) => text.Any(char.IsLetter);

    /// <summary>
    /// Also true for an empty string, which has neither digits nor letters.
    /// </summary>
    public static bool ContainsOnlySymbols(string text) => !ContainsNumber(text) && !ContainsLetter(text);

    private static string Plain(string text) => text.ToLower(_culture).Replace(" ", "");

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static Dictionary<int, string>? ReadTexts(string file)
    {
        if (!Content.Exists(file))
        {
            Log.Error("Localization file not found: " + file);
            return null;
        }

        // Marking errors as handled lets the parser carry on past a bad value instead of throwing.
        var lenient = new JsonSerializerSettings { Error = (_, failure) => failure.ErrorContext.Handled = true };
        var texts =
            JsonConvert.DeserializeObject<LocalizationDataArray>(Content.ReadText(file), lenient)?.ToDictionary();
        if (texts is not { Count: > 0 })
        {
            Log.Error("Failed to parse localization JSON.");
            return null;
        }

        return texts;
    }
}
