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

        var eveningTitles = Enumerable.Range(FirstEveningTitle, EveningTexts);
        RegisterIds(Rnd_24H_At_19_00, eveningTitles.Select(id => (id, id + EveningTexts)));
        var next = FirstPairedTitle;
        foreach (var trigger in Enum.GetValues<NotificationTrigger>().Skip(1))
        {
            var hasOneText = trigger
                is Rwrd_If_No_Login_8_Days or Rwrd_If_No_Login_9_Days or Single_If_Daily_Reward_3_Collected_4_Missed;
            RegisterIds(trigger, hasOneText ? [(next++, next++)] : [(next++, next++), (next++, next++)]);
        }
    }

    private static string Text(int id) => new Phrase(id).With(DataView.Data.Nickname).Text.Trim();

    private void RegisterIds(NotificationTrigger trigger, IEnumerable<(int Title, int Body)> items)
    {
        _data[trigger] = [.. items.Select(item => new NotificationData(Text(item.Title), Text(item.Body)))];
        if (IsRandom(trigger))
        {
            Rng.Source.Shuffle(_data[trigger]);
        }
    }
}
