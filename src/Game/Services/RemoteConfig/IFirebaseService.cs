namespace Vesk.SDK.Firebase;

public interface IFirebaseService
{
    string RemoteToken { get; set; }

    Task InitializeAsync();
}
