/*
 * Plays sounds through the sound service and reads back what reached the audio device. Listen puts
 * a recording Speaker on the host and only then initializes the service, so the channels it opens
 * are the recorders. Tests then drive the service by the Sounds calls or by bus events. A Channel
 * adds itself to Played at each Play, so one that is played twice is listed twice, and its Gain
 * can still be read while it plays.
 */
namespace Vesk.Tests;

public class SoundServiceTests
{
    [Fact]
    public void CopiesTakeTurnsAtTheirOwnVolumeTimesThePlayers()
    {
        using var game = new TestGame();
        var speaker = Listen(game);
        var coin = Content.LoadAll<SoundData>("SoundData").Single(sound => sound.soundName == WhichSound.CoinArrive);

        // One play more than there are copies: with a soundAmount of 3, four plays use three
        // channels and the fourth comes back to the first.
        for (var i = 0; i <= coin.soundAmount; i++)
        {
            Sounds.Play(WhichSound.CoinArrive);
        }

        Assert.Equal(coin.soundAmount, speaker.Played.Distinct().Count());
        Assert.Same(speaker.Played[0], speaker.Played[^1]);
        Assert.Equal(coin.volume * 0.5f, speaker.Played[0].Gain);
    }

    [Fact]
    public void ASeriesDropsWhatComesWithinItsGap()
    {
        using var game = new TestGame();
        var speaker = Listen(game);

        for (var frame = 0; frame < 20; frame++)
        {
            // The first request plays at once, and another only after 0.15 seconds have passed.
            // Three plays in all mean that the twenty frames span two gaps but not three.
            VeskBus.Publish(SoundEvents.PLAY_SERIES, (WhichSound.CoinArrive, 0.15f));
            game.Step();
        }

        Assert.Equal(3, speaker.Played.Count);
    }

    [Fact]
    public void PlayingMusicFollowsItsSliderUntilStopped()
    {
        using var game = new TestGame();
        var speaker = Listen(game);
        Sounds.Play(WhichSound.MainBackground);
        var before = speaker.Played[0].Gain;

        // The value starts at a half, so 1 doubles the gain. The event carries it to the channel
        // that is already playing.
        game.Data.SoundMusicValue = 1;
        VeskBus.Publish(SoundEvents.SET_VOLUME_MUSIC);
        Assert.Equal(before * 2, speaker.Played[0].Gain);
        Assert.True(VeskBus.Request<WhichSound, bool>(SoundEvents.IS_PLAYING, WhichSound.MainBackground));

        Sounds.Stop(WhichSound.MainBackground);
        Sounds.Stop((WhichSound)999);
        Assert.False(VeskBus.Request<WhichSound, bool>(SoundEvents.IS_PLAYING, WhichSound.MainBackground));
    }

    [Fact]
    public void TheEffectsOfTheScreensThatAloneHearThemAreMadeAsTheyOpen()
    {
        using var game = new TestGame();
        var speaker = Listen(game);
        var screens = new[]
        {
            (GameContext.Simulation2D, "D2HitBall"), (GameContext.Simulation2D, "Miss"), (GameContext.Gym, "GymJump"),
            (GameContext.Trivia, "Correct"), (GameContext.RefereeCocard, "CrowdCheer"),
        };
        foreach (var (context, one) in screens)
        {
            // Clips pile up from screen to screen, so without this an earlier screen's clip could
            // satisfy the check of a later one.
            speaker.Prepared.Clear();
            VeskBus.Publish(ContextEvents.ON_CONTEXT_CHANGE, context);

            Assert.Contains(speaker.Prepared, clip => clip.Name == one);
            Assert.All(speaker.Prepared, clip => Assert.False(clip.IsMadeAhead));
            Assert.DoesNotContain(speaker.Prepared, clip => clip.Name is "CoinArrive" or "MainBackground");
        }

        speaker.Prepared.Clear();
        // Simulation2D did prepare clips above, so an empty list here comes from the sound being
        // off.
        game.Data.IsSoundOpen = false;
        VeskBus.Publish(ContextEvents.ON_CONTEXT_CHANGE, GameContext.Simulation2D);
        Assert.Empty(speaker.Prepared);
    }

    private static Speaker Listen(TestGame game)
    {
        var speaker = new Speaker();
        game.Host.Audio = speaker;
        game.Await(new SoundService(new Node()).InitializeAsync());
        return speaker;
    }

    private sealed class Speaker : IAudioDevice
    {
        public List<Channel> Played { get; } = [];

        public List<AudioClip> Prepared { get; } = [];

        /// <summary>
        /// Opening a channel records nothing by itself: the clip is listed when the service calls
        /// Prepare on it.
        /// </summary>
        public IAudioChannel Open(AudioClip clip) => new Channel(Played, () => Prepared.Add(clip));
    }

    private sealed class Channel(List<Channel> played, Action prepared) : IAudioChannel
    {
        public float Gain { get; set; }

        public void Prepare() => prepared();

        public void Play(bool loop) => played.Add(this);

        public void Stop()
        {
        }

        public void Dispose()
        {
        }
    }
}
