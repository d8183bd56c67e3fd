namespace Vesk.Game.Resource;

/// <summary>
/// Add one to a panel to keep its widgets in step with the balances. While it is shown, its icons are where flying
/// rewards land, unless another panel's have been shown since.
/// </summary>
public sealed class ResourceListener(params ResourceItem[] resourceItems) : Node
{
    public IReadOnlyList<ResourceItem> Items => resourceItems;

    public void InitResources()
    {
        foreach (var item in resourceItems)
        {
            item.Show(ResourceView.Current.Describe(item.resourceType));
        }
    }

    protected override void OnCreate() => Own(VeskBus.Subscribe<ResourceEvents.OnResourceChange>(OnResourceChange));

    protected override void OnEnable()
    {
        InitResources();
        foreach (var item in resourceItems)
        {
            GlobalValues.ResourceEndPoint[item.resourceType].AddRange(item.imgs);
        }
    }

    protected override void OnDisable()
    {
        foreach (var item in resourceItems)
        {
            GlobalValues.ResourceEndPoint[item.resourceType].RemoveAll(item.imgs.Contains);
        }
    }

    private void OnResourceChange(ResourceEvents.OnResourceChange change)
    {
        foreach (var item in resourceItems.Where(item => item.resourceType == change.Type))
        {
            item.Show(change);
        }
    }
}
