namespace Vesk.Data;

public interface IDataService
{
    /// <summary>True while the current record came from a completed load. Nothing is saved without it.</summary>
    bool IsDataReady { get; set; }

    Task InitializeAsync();

    Task InitializeJustForRestartAsync(bool fromNoInternetStart);
}
