/*
 * Follows the bus for the current camera and for holds, and on each tick looks for a new press. A
 * press that is not held back and not over the interface goes to the first listed board that it
 * hits, and to no other.
 */
namespace Vesk.Game.Ads.GADSME;

/// <summary>Keeps the billboard client on the camera in use, and hands it the taps that land on a board.</summary>
public sealed class GadsmeService : IGadsmeService, ITickable, IDisposable
{
    private readonly IBillboardClient client = Outside.Billboards;
    private IDisposable? cameraWatch;
    private IDisposable? holdWatch;
    private bool isHeld;

    public void InitalizeGadsmeSystemService()
    {
        client.Initialize();
        // A second initialization keeps the subscriptions already made. When a null camera is
        // announced, the client stays on the one it had.
        cameraWatch ??= VeskBus.Subscribe<Node?>(
            GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, camera => client.Camera = camera ?? client.Camera);
        holdWatch ??= VeskBus.Subscribe<bool>(GadsmeEvents.ON_BOARDS_HELD, held => isHeld = held);
    }

    public void Tick()
    {
        // The camera is checked on each press because it may have been destroyed since it was
        // announced.
        if (!Input.PointerPressed || isHeld || client.Camera is not { IsDestroyed: false } camera || IsPointerOverUI())
        {
            return;
        }

        foreach (var placement in client.Placements)
        {
            if (placement.IsAt(Input.Pointer, camera))
            {
                VeskLogger.Log("Gadsme hit" + placement.Name);
                client.Interact(placement);
                return;
            }
        }
    }

    public void Dispose()
    {
        cameraWatch?.Dispose();
        holdWatch?.Dispose();
    }

    /// <summary>
    /// The two scene views are widgets themselves, so a press on one of them, or on no widget, does
    /// not count as over the interface.
    /// </summary>
    private static bool IsPointerOverUI() =>
        Runtime.Current.Stage.WidgetAt(Input.Pointer) is not (null or WorldView or FlatView);
}
