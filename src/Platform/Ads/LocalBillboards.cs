/*
 * Keeps the camera and the boards for others to fill, and answers a tap by opening the board's
 * sponsor on the screens of the run's LocalAds, once Initialize has passed its fault check.
 */
namespace Vesk.Platform;

public sealed class LocalBillboards : IBillboardClient
{
    private bool isInitialized;

    public Node? Camera { get; set; }

    public List<IAdPlacement> Placements { get; } = [];

    public void Initialize()
    {
        ServiceFaults.Check("billboards.initialize");
        isInitialized = true;
    }

    public void Interact(IAdPlacement placement)
    {
        if (isInitialized)
        {
            PerRun<LocalAds>.Value.Screens?.ShowSponsor(placement.Sponsor);
        }
    }
}
