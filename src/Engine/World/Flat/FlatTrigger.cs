namespace Vesk.Engine;

/// <summary>A circle on the ground that notices one node inside it. Hiding the circle counts as leaving it.</summary>
public abstract class FlatTrigger(WorldNode target, float radius) : WorldNode, IFixedTickable
{
    private bool isInside;

    public void FixedTick()
    {
        var gap = target.Position - Position;
        SetInside((gap.X * gap.X) + (gap.Z * gap.Z) < radius * radius);
        if (isInside)
        {
            OnTriggerStay();
        }
    }

    /// <summary>Called at every fixed step that finds the node inside.</summary>
    protected abstract void OnTriggerStay();

    protected abstract void OnTriggerExit();

    protected override void OnDisable() => SetInside(false);

    private void SetInside(bool inside)
    {
        var hasLeft = isInside && !inside;
        isInside = inside;
        if (hasLeft)
        {
            OnTriggerExit();
        }
    }
}
