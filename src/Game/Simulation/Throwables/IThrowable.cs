namespace Vesk.Game.Simulation;

public interface IThrowable
{
    /// <summary>Whether it is in the air or still lies on the pitch.</summary>
    bool IsAlive { get; }

    /// <param name="lifeTime">Seconds until it goes, its flight included.</param>
    void Throw(Vector3 startPos, Vector3 targetPos, float lifeTime);
}
