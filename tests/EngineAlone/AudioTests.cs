namespace Vesk.Engine.Tests;

public sealed class AudioTests
{
    private const int Second = AudioClip.SampleRate * AudioClip.Channels;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("F#6", 1480)]
    public void NotesAreInTune(string note, double hertz)
    {
        using var engine = new BareEngine();
        Content.Replace("Audio/Instruments", "{}");
        var recipe = new SoundRecipe { Seconds = 1, Step = 1, Layers = [new() { Tones = [new()], Notes = [note] }] };
        var samples = Synthesiser.Clip(note, recipe, isLoop: false, isMadeAhead: true).Samples.Span.ToArray();

        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void ATonePitchedTooHighToBeHeardAddsNothingAfterOneThatIs()
    {
        using var engine = new BareEngine();
        Content.Replace("Audio/Instruments", "{}");
        short[] Made(params Tone[] tones) => Synthesiser.Clip(
            "pair", new SoundRecipe { Seconds = 1, Step = 0.25, Layers = [new() { Tones = tones, Notes = ["A4 C5"] }] },
            isLoop: false, isMadeAhead: true).Samples.Span.ToArray();

        Assert.Equal(Made(new Tone()), Made(new Tone(), new Tone { Ratio = 100 }));
    }

    [Fact]
    public void ALaunchHearsTheSamplesThatAnotherMadeOfTheSameRecipeAndMakesAnyOtherAnew()
    {
        const string Bell = """{ "bell": [{ "Wave": "Triangle", "Decay": 0.2 }] }""";
        const string OtherBell = """{ "bell": [{ "Wave": "Triangle", "Decay": 0.3 }] }""";
        AudioClip Launched(string instruments, string notes = "A4 C5")
        {
            using var engine = new BareEngine();
            Content.Replace("Audio/Instruments", instruments);
            var layer = new SoundLayer { Play = "bell", Notes = [notes] };
            return Synthesiser.Clip("bell", new() { Seconds = 0.5, Step = 0.25, Layers = [layer] }, false, true);
        }

        var first = Launched(Bell).Samples;
        Assert.Same(first, Launched(Bell).Samples);
        Assert.False(first.Span.SequenceEqual(Launched(OtherBell).Samples.Span));
        Assert.False(first.Span.SequenceEqual(Launched(Bell, "A4 D5").Samples.Span));

        // Asked for on two threads at once, they are made once.
        var together = new[] { Launched(OtherBell, "C4 E4"), Launched(OtherBell, "C4 E4") }
            .AsParallel().Select(clip => clip.Samples).ToArray();
        Assert.Same(together[0], together[1]);
        GC.KeepAlive(first);
    }

    [Fact]
    public void TheMixerLoopsEndsAndFadesOutAndNeverClips()
    {
        var mixer = new Mixer();
        var clip = new AudioClip("half", 1, () => new([.. Enumerable.Repeat((short)(short.MaxValue / 2), Second)]));
        Assert.Equal(Second, clip.Samples.Length);
        var channels = Enumerable.Range(0, 4).Select(_ => mixer.Open(clip)).ToArray();
        foreach (var channel in channels)
        {
            channel.Gain = 1;
            channel.Play(loop: channel == channels[0]);
        }

        var mix = new float[Second];
        mixer.Fill(mix);
        Assert.InRange(mix.Max(), 0.9f, 1);

        mixer.Fill(mix);
        Assert.Equal(0.5f, mix[^1], 0.001f);

        channels[0].Stop();
        mixer.Fill(mix);
        Assert.Equal(0.5f, mix[0], 0.01f);
        Assert.Equal(0, mix[Second / 50]);
    }

    [Fact]
    public void AnOutputMakesWhatIsMadeAheadAsItIsOpenedAndTheRestOnlyWhenPreparedOrPlayed()
    {
        using var engine = new BareEngine();
        Content.Replace("Audio/Instruments", "{}");
        var layer = new SoundLayer { Tones = [new()], Notes = ["A4"] };
        var recipe = new SoundRecipe { Seconds = 0.1, Step = 0.1, Layers = [layer] };
        var effect = Synthesiser.Clip("effect", recipe, isLoop: false, isMadeAhead: true);
        var tune = Synthesiser.Clip("tune", recipe, isLoop: true, isMadeAhead: false);
        var mixer = new Mixer();
        mixer.Open(effect);
        var channel = mixer.Open(tune);

        Assert.True(SpinWait.SpinUntil(() => effect.IsReady, 10_000));
        Assert.False(tune.IsReady);

        channel.Prepare();
        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, 10_000));
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsNothingUpAndThenPlaysFromItsStart()
    {
        using var made = new ManualResetEventSlim();
        var clip = new AudioClip("late", 1, () => new(made.Wait(10_000) ? [short.MaxValue / 2, 0] : []));
        var mixer = new Mixer();
        var channel = mixer.Open(clip);
        channel.Gain = 1;
        channel.Play(loop: false);
        var mix = new float[2];
        mixer.Fill(mix);
        Assert.Equal(0, mix[0]);

        made.Set();
        Assert.Equal(2, clip.Samples.Length);
        mixer.Fill(mix);
        Assert.Equal(0.5f, mix[0], 0.001f);
    }
}
