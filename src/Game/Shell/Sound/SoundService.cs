/*
 * Turns sound messages from the bus into calls on groups of voices, kept in a dictionary with one
 * group per sound. InitializeAsync subscribes first and fills the dictionary afterwards, so a
 * request for a sound not yet loaded finds nothing and is dropped. Requests to play, prepare or
 * query a sound also need sound to be switched on, while stopping, muting and volume changes work
 * regardless.
 */
namespace Vesk.Game.Shell;

/// <summary>Plays every effect and tune that is asked for over the bus.</summary>
public sealed class SoundService(IOwner scope) : ISoundService
{
    private readonly Dictionary<WhichSound, SoundItemGroup> _soundDict = [];

    private static bool IsSoundOpen => DataView.Data.IsSoundOpen;

    private IEnumerable<Voice> Voices => _soundDict.Values.SelectMany(group => group.Voices);

    public async Task InitializeAsync()
    {
        SetSubscriptions();
        try
        {
            foreach (var sound in await LoadUtils.LoadResourcesAsync<SoundData>("SoundData"))
            {
                // A second entry with the same soundName makes Add throw: the failure is logged
                // and rethrown, and the sounds after it are not loaded.
                _soundDict.Add(sound.soundName, scope.Own(new SoundItemGroup(sound)));
            }
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Error loading sound data: {failure}");
            throw;
        }
    }

    private void SetSubscriptions()
    {
        // MUTE_ALL marks only voices playing at that moment. The |= keeps marks already set, so
        // repeating it unmutes nothing.
        scope.Own(
            VeskBus.Subscribe<WhichSound>(SoundEvents.PLAY, sound => Audible(sound)?.Play()),
            VeskBus.Subscribe<(WhichSound, float)>(SoundEvents.PLAY_SERIES, PlaySeries),
            VeskBus.Subscribe<WhichSound>(SoundEvents.PREPARE, sound => Audible(sound)?.Prepare()),
            VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, PrepareEffectsOf),
            VeskBus.Subscribe<WhichSound>(SoundEvents.STOP, sound => _soundDict.GetValueOrDefault(sound)?.Stop()),
            VeskBus.Subscribe(SoundEvents.STOP_ALL, () => ForEachVoice(voice => voice.Stop())),
            VeskBus.Subscribe(SoundEvents.MUTE_ALL, () => ForEachVoice(voice => voice.Muted |= voice.IsPlaying)),
            VeskBus.Subscribe(SoundEvents.UNMUTE_ALL, () => ForEachVoice(voice => voice.Muted = false)),
            VeskBus.Subscribe(SoundEvents.SET_VOLUME_FX, () => ChangeVolume(SoundType.Fx)),
            VeskBus.Subscribe(SoundEvents.SET_VOLUME_MUSIC, () => ChangeVolume(SoundType.Music)));
        // Comparing with true turns a missing group, whether unknown or silenced by the switch,
        // into the answer false.
        VeskBus.RegisterRequestHandler<WhichSound, bool>(
            SoundEvents.IS_PLAYING, sound => Audible(sound)?.IsPlaying == true);
    }

    private SoundItemGroup? Audible(WhichSound sound) => IsSoundOpen ? _soundDict.GetValueOrDefault(sound) : null;

    /// <summary>Makes the effects that only this screen plays, as it opens.</summary>
    private void PrepareEffectsOf(GameContext context)
    {
        foreach (var group in _soundDict.Values.Where(group => IsSoundOpen && group.MadeIn == context))
        {
            group.Prepare();
        }
    }

    private void PlaySeries((WhichSound Sound, float Gap) request) => Audible(request.Sound)?.PlaySeries(request.Gap);

    private void ChangeVolume(SoundType type)
    {
        // The message brings no value: each group reads its volume from the record, which must be
        // written before publishing.
        foreach (var group in _soundDict.Values.Where(group => group.Type == type))
        {
            group.ApplyVolume();
        }
    }

    private void ForEachVoice(Action<Voice> action)
    {
        foreach (var voice in Voices)
        {
            action(voice);
        }
    }
}
