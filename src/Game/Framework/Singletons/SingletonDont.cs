namespace Vesk.Tool;

/// <summary>A singleton that outlives its scene. A later duplicate destroys itself.</summary>
public abstract class SingletonDont<T> : Singleton<T>
    where T : SingletonDont<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance == this)
        {
            Runtime.Current.Stage.Place(this);
        }
        else
        {
            Destroy();
        }
    }
}
