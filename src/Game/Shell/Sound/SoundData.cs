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

    /// <summary>
    /// The one screen that plays it, if it is an effect of one alone, as those of the match, the gym and the trivia
    /// are: it is made as that screen opens, some time before it can be heard there, rather than as the game starts.
    /// </summary>
    public GameContext? madeIn;

    /// <summary>
    /// The music, the tunes and the cups' fanfares, is half of all the samples, and a scene plays one or two pieces of
    /// it: it is made when first prepared or played, and a tune may begin a moment late the first time, where an effect
    /// may not. The loops of effects are made so too, as their scenes start them some time after they open.
    /// </summary>
    public AudioClip sound => field ??= Synthesiser.Clip(
        soundName.ToString(), recipe, isLoop, isMadeAhead: !isLoop && soundType != SoundType.Music && madeIn is null);
}
