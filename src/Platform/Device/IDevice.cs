namespace Vesk.Platform;

public interface IDevice
{
    /// <summary>The same for the life of the installation, whatever becomes of the save and the preferences.</summary>
    string Id { get; }

    /// <summary>Hands an address such as "market://" to the app that knows it. False if there is none.</summary>
    bool OpenInApp(string uri);
}
