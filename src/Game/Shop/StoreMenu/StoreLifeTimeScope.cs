namespace Vesk.Game.Shop;

/// <summary>The scene of the shop tab.</summary>
public sealed class StoreLifeTimeScope() : PopupLifeTimeScope(GameContext.ShopPanel, [() => new StoreMenuView()]);
