namespace Vesk.Events;

/// <summary>The observer's verdict on a decision.</summary>
public static class ObserverEvents
{
    public enum DecType
    {
        Warning = 1,
        Yellow = 2,
        Red = 3,
        Result = 4,
    }

    /// <summary>The score runs from -1, the worst decision, to 1, the best.</summary>
    public sealed class ShowNotification
    {
        public bool IsTrue { get; set; }
        public float DecisionScore { get; set; }
        public NotificationItem[] NotificationItems { get; set; } = [];

        public sealed class NotificationItem
        {
            public DecType DecisionType { get; set; }
            public int TeamIndex { get; set; }
            public string DecisionStr { get; set; } = "";
            public bool IsTrue { get; set; }
        }
    }
}
