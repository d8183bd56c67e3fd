namespace Vesk.Game.Level.TimelineScene;

/// <summary>The camera that flies to a chosen player and to the ball decision. It dims all but the player.</summary>
public sealed class FocusCamera : Camera
{
    private const float DecisionMoveTime = 0.25f;
    private const float DownMovementAmount = 0.15f;

    /// <summary>The share of its distance to the player that it keeps.</summary>
    private const float Closeness = 0.66f;
    private const float Flight = SoccerTimelineSceneManager.FocusMovementTime;

    private static readonly SKColor Dimmed = Palette.Night.Faded(0.55f);
    private static readonly SKColor Undimmed = Palette.Night.Faded(0);

    public void TakeOverFrom(Camera other)
    {
        this.KillTweens();
        (Position, Rotation, Veil) = (other.Position, other.Rotation, Undimmed);
    }

    public void CloseIn(Vector3 hips, Action? arrived)
    {
        var place = Vector3.Lerp(hips, Position, Closeness) - (Up * DownMovementAmount);
        Fly(place, Flight, Rotations.Look(hips - place), Dimmed, arrived);
    }

    public void ReturnTo(Camera other, Action arrived) =>
        Fly(other.Position, Flight, other.Rotation, Undimmed, arrived);

    /// <summary>Without a usable placement it stays where it is.</summary>
    public void FlyTo(CamValue? view, Action? arrived)
    {
        var turn = view?.rotation is { } degrees ? Rotations.FromEuler(degrees.ToVector3()) : Rotation;
        Fly(view?.position?.ToVector3() ?? Position, DecisionMoveTime, turn, Undimmed, arrived);
    }

    private void Fly(Vector3 place, float moveTime, Quaternion turn, SKColor veil, Action? arrived)
    {
        this.KillTweens();
        this.MoveTo(place, moveTime).Eased(Ease.OutQuint);
        this.Animate(() => Veil, color => Veil = color, veil, Flight);
        this.RotateTo(turn, Flight).Eased(Ease.OutQuint).OnComplete(arrived);
    }
}
