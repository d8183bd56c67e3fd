namespace Vesk.Game.Shop;

/// <summary>The shop's place among the menus. The tab keeps no state of its own.</summary>
public sealed class StoreMenuService : IStoreMenuService;
