/*
 * Zooms by scaling and shifting this widget, whose children are the room. The centre and the field
 * of view are animated side by side, and both go through Look.
 */
namespace Vesk.Game.MiniGames;

/// <summary>Shows the flat room as a camera in front of it would: a narrower view makes it larger.</summary>
public sealed class MemoryRoomCamera : Widget
{
    public const float RestingFov = 60;

    private const float MoveTime = 0.4f;
    private const float ZoomTime = 0.5f;

    private Vector2 centre;
    private float fov = RestingFov;

    /// <summary>
    /// At 30 degrees this is tan 30° / tan 15°, about 2.15; at RestingFov it is 1.
    /// </summary>
    public static float Magnification(float fov) =>
        float.TanPi(RestingFov / 360) / float.TanPi(fov / 360);

    public Tween ZoomIn(MemoryAreaLayout area) => Travel(area.pivot, area.fovAmount, Ease.OutQuad);

    public Tween ZoomOut() => Travel(Vector2.Zero, RestingFov, Ease.Linear);

    private Tween Travel(Vector2 toCentre, float toFov, Ease moveEase)
    {
        this.KillTweens();
        this.Animate(() => centre, value => Look(value, fov), toCentre, MoveTime).Eased(moveEase);
        // The zoom outlasts the move, so the returned tween completes when both are done.
        return this.Animate(() => fov, value => Look(centre, value), toFov, ZoomTime).Eased(Ease.OutQuad);
    }

    private void Look(Vector2 newCentre, float newFov)
    {
        (centre, fov) = (newCentre, newFov);
        Scale = new Vector2(Magnification(fov));
        Position = -centre * Scale;
    }
}
