using Newtonsoft.Json;

namespace Vesk.Game.Component.Calling;

/// <summary>One phone call: a match fixer's tasks or a sponsor's offer.</summary>
public sealed class CallingDataInside
{
    [JsonProperty(nameof(rewards))]
    private CallingReward[] _authoredRewards = [];

    public CallingType callingType { get; set; }

    /// <summary>The level at which the call rang. It tells the calls of the saved lists apart.</summary>
    public int id { get; set; }

    public string message { get; set; } = "";
    public int messageId { get; set; }
    public CallingQuest[] callingQuests { get; set; } = [];
    public int adSpriteIndex { get; set; }

    [JsonIgnore]
    public CallingReward[] rewards
    {
        get => _authoredRewards;
        set => _authoredRewards = value;
    }

    public int itemIndex { get; set; }

    public bool IsQuest() => callingType == CallingType.Quest;

    public bool IsAdOffer() => callingType == CallingType.AdOffer;

    public bool HasOpenTask() => callingQuests.Any(task => !task.IsDone);

    /// <summary>A call of its own, so that ringing changes neither the catalogue nor a call that is listed.</summary>
    public CallingDataInside Copy()
    {
        var copy = (CallingDataInside)MemberwiseClone();
        copy.callingQuests = [.. callingQuests.Select(task => task with { })];
        return copy;
    }
}
