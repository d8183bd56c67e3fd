namespace Vesk.Engine;

/// <summary>Shows a flat world, seen from above, over the whole canvas.</summary>
public class FlatView : Widget
{
    private readonly List<Entry> queue = [];
    private long[] order = [];
    private float lastZoom;
    private float sharpZoom;

    public FlatView()
    {
        Anchor = Anchor.Fill;
        Add(Camera, World);
    }

    public FlatCamera Camera { get; } = new();

    public WorldNode World { get; } = new();

    protected override void OnDraw(Painter painter)
    {
        // Art is rasterised for each size, so a camera in mid-zoom makes do with the images that it has.
        if (!painter.IsRepainting)
        {
            sharpZoom = sharpZoom == 0 || Camera.Zoom == lastZoom ? Camera.Zoom : sharpZoom;
            lastZoom = Camera.Zoom;
        }

        var view = Camera.View;
        Camera.OnWindow = SKMatrix.Concat(painter.Canvas.TotalMatrix, ToSkia(view));
        queue.Clear();
        Collect(World, Matrix3x2.Identity);

        // Sorted by order and then by place in the tree, as numbers: a sort that calls back for each pair costs more.
        if (order.Length < queue.Count)
        {
            order = new long[queue.Count * 2];
        }

        for (var i = 0; i < queue.Count; i++)
        {
            order[i] = ((long)queue[i].Node.Order << 32) | (uint)i;
        }

        Array.Sort(order, 0, queue.Count);
        var detail = sharpZoom / FlatNode.DrawUnits;
        var ground = painter.BeginStamps();
        foreach (var key in order.AsSpan(0, queue.Count))
        {
            var (node, placement) = queue[(int)(key & uint.MaxValue)];

            // Sprites in a row, as the players' limbs and faces, go to the canvas together where they can.
            if (node is FlatSprite { IsStamp: true } sprite)
            {
                using (painter.DrawingFor(sprite))
                {
                    sprite.Stamp(painter, placement * view, detail, ground);
                }

                continue;
            }

            painter.EndStamps();
            var saved = painter.Canvas.Save();
            painter.Canvas.Concat(ToSkia(node.DrawsInWorld ? view : placement * view));
            using (painter.DrawingFor(node, node.LiesBeneath))
            {
                node.Draw(painter, Camera, detail);
            }

            painter.Canvas.RestoreToCount(saved);
        }

        painter.EndStamps();
    }

    private static float HeadingOf(Quaternion rotation) => 2 * MathF.Atan2(rotation.Y, rotation.W);

    private void Collect(WorldNode node, Matrix3x2 parent)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.LocalScale.Z == 0)
        {
            return;
        }

        // A scale of one and no turn are left out: they would multiply by the identity, which changes no bit.
        var (isScaled, isTurned) = (node.LocalScale.X != 1 || node.LocalScale.Z != 1,
            node.LocalRotation != Quaternion.Identity);
        var move = Matrix3x2.CreateTranslation(
            new Vector2(node.LocalPosition.X, -node.LocalPosition.Z) * FlatNode.DrawUnits);
        var placement = isScaled && isTurned
            ? Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Z)
                * Matrix3x2.CreateRotation(HeadingOf(node.LocalRotation)) * move * parent
            : isScaled ? Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Z) * move * parent
            : isTurned ? Matrix3x2.CreateRotation(HeadingOf(node.LocalRotation)) * move * parent
            : move * parent;
        if (node is FlatBillboard)
        {
            var turned = MathF.Atan2(placement.M12, placement.M11);
            placement = Matrix3x2.CreateRotation(float.DegreesToRadians(Camera.Roll) - turned) * placement;
        }

        if (node is FlatNode { Visible: true, Tint.Alpha: > 0 } flat)
        {
            queue.Add(new Entry(flat, placement));
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is WorldNode child)
            {
                Collect(child, placement);
            }
        }
    }

    private readonly record struct Entry(FlatNode Node, Matrix3x2 Placement);
}
