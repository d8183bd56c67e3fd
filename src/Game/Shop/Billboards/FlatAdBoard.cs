/*
 * Shows the sponsor that its SponsorRota child picks, and tests a tap against the board as the
 * camera projects it onto the screen.
 */
namespace Vesk.Game.Ads.GADSME;

/// <summary>A billboard that lies beside the 2D pitch.</summary>
public sealed class FlatAdBoard : FlatSprite, IAdPlacement
{
    private readonly SponsorRota rota;

    public FlatAdBoard(float width)
        : base(new BoardArt(Sponsor.InTurn(0)), width)
    {
        Name = nameof(FlatAdBoard);
        rota = Add(new SponsorRota(this, sponsor => Art = new BoardArt(sponsor)));
    }

    public Sponsor Sponsor => rota.Current;

    public bool IsAt(Vector2 point, Node camera)
    {
        if (Closest<FlatView>() is not { } view || view.Camera != camera)
        {
            return false;
        }

        var middle = view.Camera.ToScreen(Position);
        return IsWithin(Vector3.UnitX * Width) && IsWithin(Vector3.UnitZ * (Width / BoardArt.WidthOverHeight));

        bool IsWithin(Vector3 side)
        {
            var reach = view.Camera.ToScreen(ToWorld(side / 2)) - middle;
            // The offset from the middle, measured along the half side, may not be longer than
            // that half side. With a reach of (50, 0), a point 40 to the right gives 2000 against
            // 2500 and is inside, while one at 60 gives 3000 and is outside.
            return Math.Abs(Vector2.Dot(point - middle, reach)) <= reach.LengthSquared();
        }
    }
}
