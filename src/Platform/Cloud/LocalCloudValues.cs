/*
 * Keeps texts by key in one local file that stands in for the cloud. Set saves at once, so
 * Synchronize moves nothing and only reports whether the service is healthy. Get and Set instead
 * throw when their own fault check does.
 */
namespace Vesk.Platform;

/// <summary>The platform's own cloud storage of texts by key.</summary>
public interface ICloudValues
{
    bool IsAvailable { get; }

    /// <summary>Whether it succeeded.</summary>
    Task<bool> Synchronize();

    string Get(string key);

    void Set(string key, string text);
}

public sealed class LocalCloudValues : ICloudValues
{
    private readonly ServiceFile<Dictionary<string, string>> file = new("cloud-values");

    public bool IsAvailable => !ServiceFaults.Of("cloudValues").Fails;

    public async Task<bool> Synchronize()
    {
        try
        {
            await ServiceFaults.Pass("cloudValues.synchronize");
            return true;
        }
        catch (ServiceException)
        {
            return false;
        }
    }

    public string Get(string key)
    {
        ServiceFaults.Check("cloudValues.get");
        // A key that was never set reads as an empty text, not as null.
        return file.Value.GetValueOrDefault(key, "");
    }

    public void Set(string key, string text)
    {
        ServiceFaults.Check("cloudValues.set");
        file.Value[key] = text;
        file.Save();
    }
}
