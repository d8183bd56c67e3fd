namespace Vesk.Game.Ads.GADSME;

/// <summary>Hung on a board, it lists the board with the client while that shows, and changes its sponsor.</summary>
internal sealed class SponsorRota(IAdPlacement board, Action<Sponsor> show) : Node, ITickable
{
    private const float TurnSeconds = 12;

    private int place;
    private int turn;

    public Sponsor Current => Sponsor.InTurn(place + turn);

    public void Tick()
    {
        if ((int)(Time.Unscaled / TurnSeconds) is var now && now != turn)
        {
            turn = now;
            show(Current);
        }
    }

    protected override void OnEnable()
    {
        // Boards that are seen together show different sponsors.
        place = Outside.Billboards.Placements.Count;
        Outside.Billboards.Placements.Add(board);
        show(Current);
    }

    protected override void OnDisable() => Outside.Billboards.Placements.Remove(board);
}
