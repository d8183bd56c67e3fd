using Newtonsoft.Json;

namespace Vesk.Game.Component.Calling;

/// <summary>One phone call: a match fixer's tasks or a sponsor's offer.</summary>
public sealed class CallingDataInside
{
    private const int RemoteRewardOff = -1;

    [JsonProperty(nameof(rewards))]
    private CallingReward[] _authoredRewards = [];

    public CallingType callingType { get; set; }

    /// <summary>The level at which the call rang. It tells the calls of the saved lists apart.</summary>
    public int id { get; set; }

    public string message { get; set; } = "";
    public int messageId { get; set; }
    public CallingQuest[] callingQuests { get; set; } = [];
    public int adSpriteIndex { get; set; }

    /// <summary>The remote amount of gold takes the place of the authored rewards, unless it is switched off.</summary>
    [JsonIgnore]
    public CallingReward[] rewards
    {
        get => DataView.Data.RemoteCallingGoldReward is var gold and not RemoteRewardOff
            ? [new CallingReward(CallingRewardType.Gold, gold)]
            : _authoredRewards;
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
