/*
 * Checks that the local and cloud copies are compared as instants when the machine's clock is not
 * on UTC. InZone switches the process to another zone until it is disposed.
 */
namespace Vesk.Tests;

/// <summary>The machine's time zone is the process's, so these tests run alone.</summary>
[CollectionDefinition(nameof(TimeZoneTests), DisableParallelization = true)]
[Collection(nameof(TimeZoneTests))]
public sealed class TimeZoneTests
{
    /// <summary>
    /// 19:00:05+09:00 is 10:00:05Z, one second before the cloud's time, although its clock reading
    /// looks nine hours later. Equal instants keep the local copy.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04T19:00:05+09:00", "2026-03-04T10:00:06Z", true)]
    [InlineData("2026-03-04T19:00:07+09:00", "2026-03-04T10:00:06Z", false)]
    [InlineData("2026-03-04T19:00:06+09:00", "2026-03-04T10:00:06Z", false)]
    [InlineData("2026-03-04T10:00:07Z", "2026-03-04T19:00:06+09:00", false)]
    public void OnAMachineOutsideUtcTheCopiesAreComparedByInstant(string localTime, string cloudTime, bool cloudWins)
    {
        // Declared before the game so that it is disposed after it, and the game ends in the zone
        // it ran in.
        using var zone = InZone("Asia/Tokyo");
        using var game = new TestGame();
        var (local, cloud) = (Saved(localTime), Saved(cloudTime));

        Assert.Equal(cloudWins, DataService.GetLatestDataWithSource(local, cloud, "me").IsFromServer);

        static DataModel Saved(string time) =>
            DataModelJson.Read($$"""{ "Id": "me", "LastWriterDevice": "phone", "LastSaveTime": "{{time}}" }""");
    }

    private static IDisposable InZone(string zone)
    {
        var before = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", zone);
        // TimeZoneInfo keeps the local zone once read, so the cache is cleared after each change
        // of TZ. The check below fits only zones nine hours ahead of UTC.
        TimeZoneInfo.ClearCachedData();
        Assert.Equal(TimeSpan.FromHours(9), TimeZoneInfo.Local.BaseUtcOffset);
        return Disposable.Create(() =>
        {
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        });
    }
}
