namespace Vesk.Platform;

public interface IDevice
{
    /// <summary>The same for the life of the installation, whatever becomes of the save and the preferences.</summary>
    string Id { get; }
}
