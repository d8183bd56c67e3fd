namespace Vesk.Game.Shell;

/// <summary>One sound, as authored under "SoundData".</summary>
public sealed class SoundData
{
    public WhichSound soundName;
    public SoundType soundType;

    /// <summary>How many plays of it may overlap.</summary>
    public int soundAmount = 1;

    public SoundRecipe recipe = new();
    public bool isLoop;
    public float volume = 1;

    public AudioClip sound => field ??= Synthesiser.Clip(soundName.ToString(), recipe, isLoop);
}
