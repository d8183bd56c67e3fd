/*
 * Checks sound on its way from a recipe to the mix. Synthesiser turns notes and tones into clips,
 * ClipSamples packs their samples, and a Mixer adds up the channels opened on them. Tests that
 * synthesise start a BareEngine and replace the instruments first, while clips built from plain
 * samples need no engine. The tests call Fill themselves, and each call plays the next stretch of
 * the channels. Samples are made on demand, so a test that needs them in its first mix reads
 * Samples beforehand.
 */
namespace Vesk.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The length of one second in samples, counting those of each channel, since a clip holds them
    /// in one array.
    /// </summary>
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
        var samples = Synthesiser.Clip(note, recipe, isLoop: false, isMadeAhead: true).Samples.ToArray();

        // A cycle rises through zero once, so over one second the count of rises is the pitch in
        // hertz: A4 must give 439 to 441.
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
            isLoop: false, isMadeAhead: true).Samples.ToArray();

        // A ratio of 100 puts A4 at 44,000 Hz, far above hearing. The audible tone comes first and
        // the comparison is exact, so anything the second tone adds or disturbs shows up.
        Assert.Equal(Made(new Tone()), Made(new Tone(), new Tone { Ratio = 100 }));
    }

    [Fact]
    public void ALaunchHearsTheSamplesThatAnotherMadeOfTheSameRecipeAndMakesAnyOtherAnew()
    {
        const string Bell = """{ "bell": [{ "Wave": "Triangle", "Decay": 0.2 }] }""";
        const string OtherBell = """{ "bell": [{ "Wave": "Triangle", "Decay": 0.3 }] }""";
        // Each call is a launch of its own, whose engine is disposed before the clip is returned.
        // Samples are read after that, so what two clips share has outlived the engine that made
        // it.
        AudioClip Launched(string instruments, string notes = "A4 C5")
        {
            using var engine = new BareEngine();
            Content.Replace("Audio/Instruments", instruments);
            var layer = new SoundLayer { Play = "bell", Notes = [notes] };
            return Synthesiser.Clip("bell", new() { Seconds = 0.5, Step = 0.25, Layers = [layer] }, false, true);
        }

        var first = Launched(Bell).Samples;
        Assert.Same(first, Launched(Bell).Samples);
        // Either a changed instrument (decay 0.3 for 0.2) or a changed note (D5 for C5) must give
        // new samples, though the clip's name stays the same.
        Assert.NotEqual(first.ToArray(), Launched(OtherBell).Samples.ToArray());
        Assert.NotEqual(first.ToArray(), Launched(Bell, "A4 D5").Samples.ToArray());

        // Asked for on two threads at once, they are made once.
        var together = new[] { Launched(OtherBell, "C4 E4"), Launched(OtherBell, "C4 E4") }
            .AsParallel().Select(clip => clip.Samples).ToArray();
        Assert.Same(together[0], together[1]);
        // Keeps the first samples reachable to the end of the test; without a later use, a
        // collection could take them earlier.
        GC.KeepAlive(first);
    }

    [Fact]
    public void TheMixerLoopsEndsAndFadesOutAndNeverClips()
    {
        var mixer = new Mixer();
        var clip = new AudioClip("half", 1, () => new([.. Enumerable.Repeat((short)(short.MaxValue / 2), Second)]));
        // Reading the samples here also makes them, so the first Fill below has them to play.
        Assert.Equal(Second, clip.Samples.Length);
        var channels = Enumerable.Range(0, 4).Select(_ => mixer.Open(clip)).ToArray();
        foreach (var channel in channels)
        {
            channel.Gain = 1;
            channel.Play(loop: channel == channels[0]);
        }

        var mix = new float[Second];
        mixer.Fill(mix);
        // Four channels at half level add up to 2, which the mixer has to bring down to 1 at most
        // while staying loud.
        Assert.InRange(mix.Max(), 0.9f, 1);

        mixer.Fill(mix);
        // The clip fills exactly one second, so the three channels that do not loop are over and
        // the looping one is left at its own 0.5.
        Assert.Equal(0.5f, mix[^1], 0.001f);

        channels[0].Stop();
        mixer.Fill(mix);
        // A stopped channel starts its fade from the level it had, which avoids a click, and is
        // silent a fiftieth of a second later.
        Assert.Equal(0.5f, mix[0], 0.01f);
        Assert.Equal(0, mix[Second / 50]);
    }

    [Fact]
    public void ASoundPlayedOverAndOverLeavesNoBufferOfItsOwnBehind()
    {
        var mixer = new Mixer();
        // The sound is two pieces long and the mix four, so each play unpacks more than one piece
        // and runs to its end within a single Fill.
        var samples = Enumerable.Repeat((short)1000, 2 * ClipSamples.PieceSamples);
        var clip = new AudioClip("tick", 1, () => new([.. samples]));
        _ = clip.Samples;
        var channel = mixer.Open(clip);
        channel.Gain = 1;
        var mix = new float[4 * ClipSamples.PieceSamples];
        void PlayThrough()
        {
            channel.Play(loop: false);
            mixer.Fill(mix);
        }

        // The first play is left out of the count, as it may allocate what later plays use again.
        PlayThrough();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            PlayThrough();
        }

        // Each play makes its own small record; the piece it unpacks into is the last one's.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 10, 0, 512);
        Assert.Equal(1000f / short.MaxValue, mix[ClipSamples.PieceSamples + 1], 0.0001f);
    }

    public static TheoryData<string, short[]> Signals()
    {
        var noise = new Random(7);
        // Two full pieces and a short rest, so that the signals cross piece borders and end inside
        // a piece. The fixed seed gives the same noise on each run.
        var pieces = (2 * ClipSamples.PieceSamples) + 6;
        return new()
        {
            { "nothing", [] },
            { "one pair", [-1, short.MaxValue] },
            { "silence", new short[pieces] },
            { "a slow wave", [.. Enumerable.Range(0, pieces).Select(i => (short)(9000 * Math.Sin(i / 40.0)))] },
            { "the loudest noise", [.. Enumerable.Range(0, pieces).Select(_ => (short)noise.Next(-32768, 32768))] },
            {
                "edge to edge",
                [.. Enumerable.Range(0, pieces).Select(i => i / 3 % 2 == 0 ? short.MinValue : short.MaxValue)]
            },
        };
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public void PackedSamplesUnpackAsTheyWereAndPlayInOrderAcrossPieces(string signal, short[] samples)
    {
        // Packing must lose nothing, and even noise may cost no more than an eighth above its raw
        // size plus 64 bytes. The edge to edge signal jumps by 65,535 every three samples, a
        // difference that does not fit in a short.
        var packed = new ClipSamples(samples);
        Assert.Equal(samples, packed.ToArray());
        Assert.True(packed.Bytes <= (samples.Length * sizeof(short) * 9 / 8) + 64, signal);

        // Played through in uneven stretches, the mix is the samples as they were.
        var mixer = new Mixer();
        var clip = new AudioClip(signal, 1, () => packed);
        _ = clip.Samples;
        var channel = mixer.Open(clip);
        channel.Gain = 0.5f;
        channel.Play(loop: false);
        // The 999 extra samples let the channel run past its end, and give the empty signal one
        // Fill too. As 999 is odd, stretches start on even and odd samples in turn.
        var mix = new float[samples.Length + 999];
        for (var start = 0; start < mix.Length; start += 999)
        {
            mixer.Fill(mix.AsSpan(start, Math.Min(999, mix.Length - start)));
        }

        Assert.Equal(samples.Select(sample => sample * 0.5f / short.MaxValue), mix[..samples.Length]);
    }

    [Fact]
    public void AnOutputMakesWhatIsMadeAheadAsItIsOpenedAndTheRestOnlyWhenPreparedOrPlayed()
    {
        using var engine = new BareEngine();
        Content.Replace("Audio/Instruments", "{}");
        var layer = new SoundLayer { Tones = [new()], Notes = ["A4"] };
        var recipe = new SoundRecipe { Seconds = 0.1, Step = 0.1, Layers = [layer] };
        // The two clips share one recipe and differ only in name and flags, so the recipe cannot
        // explain why one is made and the other is not.
        var effect = Synthesiser.Clip("effect", recipe, isLoop: false, isMadeAhead: true);
        var tune = Synthesiser.Clip("tune", recipe, isLoop: true, isMadeAhead: false);
        var mixer = new Mixer();
        mixer.Open(effect);
        var channel = mixer.Open(tune);

        Assert.True(SpinWait.SpinUntil(() => effect.IsReady, 10_000));
        // Checked only once the effect is ready, when the mixer has had time to make clips;
        // straight after Open it would prove little.
        Assert.False(tune.IsReady);

        channel.Prepare();
        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, 10_000));
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsNothingUpAndThenPlaysFromItsStart()
    {
        using var made = new ManualResetEventSlim();
        // The maker waits for the test's signal, which keeps the clip unfinished for as long as
        // needed. After 10 s it gives up with no samples, so a mistake fails the length check
        // instead of hanging.
        var clip = new AudioClip("late", 1, () => new(made.Wait(10_000) ? [short.MaxValue / 2, 0] : []));
        var mixer = new Mixer();
        var channel = mixer.Open(clip);
        channel.Gain = 1;
        channel.Play(loop: false);
        var mix = new float[2];
        mixer.Fill(mix);
        Assert.Equal(0, mix[0]);

        made.Set();
        // Reading Samples waits for the maker to finish. The clip is a loud sample and then a
        // zero, so 0.5 at the front of the next mix shows that the silent Fill did not use up any
        // of it.
        Assert.Equal(2, clip.Samples.Length);
        mixer.Fill(mix);
        Assert.Equal(0.5f, mix[0], 0.001f);
    }
}
