using static Vesk.SDK.Notification.NotificationTrigger;

namespace Vesk.SDK.Notification;

public sealed record NotificationData(string title, string message);

/// <summary>The texts of each trigger, in the language and with the nickname of the run's first planning.</summary>
public sealed class LocalNotiData
{
    // The evening reminder's titles and bodies are two runs of ids; all other texts are pairs, in trigger order.
    private const int EveningTexts = 7;
    private const int FirstEveningTitle = 550;
    private const int FirstPairedTitle = 951;

    private static readonly ILookup<NotificationTrigger, (Phrase Title, Phrase Body)> Texts =
        ListIds().ToLookup(ids => ids.Trigger, ids => (new Phrase(ids.Title), new Phrase(ids.Body)));

    private readonly Dictionary<NotificationTrigger, NotificationData[]> _data = [];

    /// <summary>Whether a trigger's texts come in any order, as its name says.</summary>
    public static bool IsRandom(NotificationTrigger trigger) =>
        $"{trigger}".StartsWith("Rnd_", StringComparison.Ordinal);

    public NotificationData[] Get(NotificationTrigger trigger) => _data.GetValueOrDefault(trigger, []);

    public void SetDatas()
    {
        if (_data.Count > 0)
        {
            return;
        }

        foreach (var texts in Texts)
        {
            _data[texts.Key] = [.. texts.Select(text => new NotificationData(Filled(text.Title), Filled(text.Body)))];
            if (IsRandom(texts.Key))
            {
                Rng.Source.Shuffle(_data[texts.Key]);
            }
        }
    }

    private static string Filled(Phrase text) => text.With(RightToLeftText.Typed(DataView.Data.Nickname)).Text.Trim();

    private static IEnumerable<(NotificationTrigger Trigger, int Title, int Body)> ListIds()
    {
        foreach (var title in Enumerable.Range(FirstEveningTitle, EveningTexts))
        {
            yield return (Rnd_24H_At_19_00, title, title + EveningTexts);
        }

        var next = FirstPairedTitle;
        foreach (var trigger in Enum.GetValues<NotificationTrigger>().Skip(1))
        {
            yield return (trigger, next++, next++);
            if (trigger is not
                (Rwrd_If_No_Login_8_Days or Rwrd_If_No_Login_9_Days or Single_If_Daily_Reward_3_Collected_4_Missed))
            {
                yield return (trigger, next++, next++);
            }
        }
    }
}
