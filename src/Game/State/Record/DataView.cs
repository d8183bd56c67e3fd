namespace Vesk.Data;

/// <summary>Holds the player's record. A load or a cloud copy replaces it, so read it anew and never keep it.</summary>
public static class DataView
{
    public static DataModel Data
    {
        get => PerRun<Holder>.Value.Data ??= new DataModel { IsDataLoad = true };
        set => PerRun<Holder>.Value.Data = value;
    }

    private sealed class Holder
    {
        public DataModel? Data { get; set; }
    }
}
