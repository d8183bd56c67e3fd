/*
 * Finds the RagdollBody nodes, lets them loose with a push or holds them, and restores poses from
 * a snapshot. SetStartTransform must run before ResetTransforms, which otherwise has an empty list
 * and moves nothing.
 */
namespace Vesk.Tool;

/// <summary>A toy for developers: blows the bodies below it apart, and puts them back.</summary>
public sealed class RagdollController(bool startRagdoll) : WorldNode
{
    private const float DefaultForce = 1000;
    private const float ShoveForce = 500;

    private static readonly Vector3 BelowAndBehind = new(0, -1, -1);

    private TransformData[] _transformDatas = [];

    public void ResetRagdoll()
    {
        SetStartTransform();
        ChangeRagdoll(startRagdoll);
        ResetTransforms();
    }

    /// <summary>
    /// Each call replaces the earlier snapshot. Poses are local, so they are restored relative to
    /// the parent.
    /// </summary>
    public void SetStartTransform() => _transformDatas =
        [.. FindAll<WorldNode>().Select(node => new TransformData(node, new(node, isLocal: true), node.LocalScale))];

    public void ChangeRagdoll(bool value)
    {
        if (Active)
        {
            ChangeRagdoll(value, DefaultForce);
        }
    }

    public void ChangeRagdoll(bool value, float explosionForce, Vector3? direction = null)
    {
        foreach (var body in FindAll<RagdollBody>())
        {
            // Must come before the push: it zeroes the velocity, and a body that is not loose
            // ignores the force.
            body.SetLoose(value);
            // The blast starts beside each body, so the push points away from the direction given.
            // The default offset is about 1.41 long, inside the radius of 2, and leaves about 0.29
            // of the force; an offset of zero, or of 2 and more, pushes nothing.
            body.AddExplosionForce(explosionForce, body.Position + (direction ?? BelowAndBehind));
        }
    }

    public void ResetTransforms()
    {
        foreach (var (node, pose, scale) in Active ? _transformDatas : [])
        {
            pose.ReSetTransformValues(node, islocal: true);
            node.LocalScale = scale;
        }
    }

    public void ForceRigidBodies()
    {
        foreach (var body in FindAll<RagdollBody>())
        {
            body.AddExplosionForce(ShoveForce, Vector3.UnitY);
        }
    }

    private sealed record TransformData(WorldNode Node, PositionRotationValues Pose, Vector3 Scale);
}
