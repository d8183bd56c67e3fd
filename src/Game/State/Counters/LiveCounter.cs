namespace Vesk.Game.Resource;

/// <summary>The kit's pill, showing a balance by itself: <c>new LiveCounter(ResourceType.Gold)</c>.</summary>
public sealed class LiveCounter : PillCounter
{
    public LiveCounter(ResourceType type, bool withPlus = false)
        : base(ResourceIcons.Of(type), withPlus) =>
        Add(new ResourceListener(new ResourceItem(type) { txts = [Amount], imgs = [Icon] }));
}
