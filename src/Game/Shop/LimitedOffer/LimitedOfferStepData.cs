namespace Vesk.Game.Shop;

/// <summary>One showing of the limited no-ads offer.</summary>
public sealed class LimitedOfferStepData : ICustomType
{
    /// <summary>The visit to the game that the step belongs to.</summary>
    public int sessionNumber { get; set; }

    /// <summary>Minutes into that visit; 0 shows it at once.</summary>
    public int showMinute { get; set; }

    public int whichPopupType { get; set; }
}
