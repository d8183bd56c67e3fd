namespace Vesk.Platform;

/// <summary>One format of advertisement that covers the game. Each is loaded ahead, and shown once.</summary>
public interface IFullScreenAds
{
    IAdListener? Listener { get; set; }

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
