using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>All that one camera sees at one moment, for the renderer. It is refilled each frame.</summary>
public sealed class WorldFrame
{
    private List<DrawItem> items = [];
    private List<DrawItem> itemsBefore = [];
    private Matrix4x4 toClip;

    public Lens Lens { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    public SKColor Background { get; private set; }

    public SKColor Veil { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>For how many captures nothing has changed. A picture that stands still need not be redrawn.</summary>
    public int StillFrames { get; private set; }

    /// <param name="aspect">The view's width over its height.</param>
    public void Capture(Camera camera, float aspect)
    {
        var root = camera.Closest<WorldRoot>() ?? throw new InvalidOperationException("The camera is in no world.");
        var before = (Lens, Lighting, Background, Veil);
        (Lens, Lighting, Background, Veil) = (camera.Lens(aspect), root.Lighting, camera.Background, camera.Veil);
        toClip = Lens.ViewProjection;
        (items, itemsBefore) = (itemsBefore, items);
        items.Clear();
        Gather(root, root.WorldMatrix);
        var isStill = before == (Lens, Lighting, Background, Veil)
            && Items.SequenceEqual(CollectionsMarshal.AsSpan(itemsBefore));
        StillFrames = isStill ? StillFrames + 1 : 0;
    }

    private void Gather(Node parent, in Matrix4x4 parentToWorld)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            if (parent.Children[index] is not { Active: true } node)
            {
                continue;
            }

            var toWorld = node is WorldNode placed ? placed.LocalMatrix * parentToWorld : Matrix4x4.Identity;
            if (node is Model model && model.Capture(toWorld, Lens, toClip) is { } item)
            {
                items.Add(item);
            }

            Gather(node, toWorld);
        }
    }
}
