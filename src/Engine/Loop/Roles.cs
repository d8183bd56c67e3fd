namespace Vesk.Engine;

/// <summary>Started once, after its scope is built.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>Started once, after every <see cref="IStartable"/> of its scope.</summary>
public interface IPostStartable
{
    void PostStart();
}

/// <summary>Called every frame: a node while it is shown, a service while its scope lives.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Like <see cref="ITickable"/>, once for every <see cref="Time.FixedDelta"/> of scaled time.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Like <see cref="ITickable"/>, after every tick and tween of the frame.</summary>
public interface ILateTickable
{
    void LateTick();
}
