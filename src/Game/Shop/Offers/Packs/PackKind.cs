namespace Vesk.Game.Shop;

/// <summary>What sets one pack popup apart from another, besides its goods.</summary>
public enum PackKind
{
    /// <summary>Closes when its product is granted.</summary>
    Pack,

    /// <summary>A pack shown as two halves, the second of them free.</summary>
    OnePlusOne,

    /// <summary>Closes the popup of whichever bundle is granted.</summary>
    Bundle,

    /// <summary>Closes as soon as the store reports any purchase.</summary>
    NoAdsPack,

    /// <summary>Closes when ads are removed, by whatever product.</summary>
    TicketNoAds,

    /// <summary>Shows an old price, and stays open after the purchase.</summary>
    Glory,
}
