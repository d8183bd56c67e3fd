using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace Vesk.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound, on any thread.</summary>
public sealed class Synthesiser
{
    private const string InstrumentsPath = "Audio/Instruments";
    private const int Seed = 90;
    private const int RightChannelSkew = 37;
    private const float QuietestCopy = 0.4f;

    /// <summary>
    /// The samples of each recipe with the instruments that it plays, by their digest, for as long as a clip holds
    /// them, and those being made: a launch that follows another in the same process, while the last one's tune is
    /// still being made or not yet collected, hears those samples rather than making them a second time beside them.
    /// </summary>
    private static readonly Dictionary<string, WeakReference<ClipSamples>> Kept = [];

    private static readonly Dictionary<string, Lazy<ClipSamples>> Making = [];
    private static readonly Lock Gate = new();

    private readonly Random random = new(Seed);
    private readonly SoundRecipe recipe;
    private readonly bool isLoop;
    private readonly WorkingSamples left;
    private readonly WorkingSamples right;

    /// <summary>
    /// Each note in turn is made here, outside the collector's heap as the channels are: a held note of a second or
    /// more is a large object, and every sound of every launch made one.
    /// </summary>
    private WorkingSamples noteSamples = new(0);

    private Synthesiser(SoundRecipe recipe, bool isLoop)
    {
        this.recipe = recipe;
        this.isLoop = isLoop;
        left = new WorkingSamples(Frames(recipe.Seconds));
        right = new WorkingSamples(left.Length);
    }

    /// <summary>A clip that costs nothing until an output asks for its samples.</summary>
    /// <param name="isMadeAhead">Whether an output makes it as soon as it is opened: see
    /// <see cref="AudioClip.IsMadeAhead"/>.</param>
    public static AudioClip Clip(string name, SoundRecipe recipe, bool isLoop, bool isMadeAhead)
    {
        var instruments = Content.TryLoad<Dictionary<string, Tone[]>>(InstrumentsPath) ?? [];
        return new AudioClip(name, (float)recipe.Seconds, () => MadeOnce(recipe, isLoop, instruments))
        {
            IsMadeAhead = isMadeAhead,
        };
    }

    /// <summary>The recipe's samples, made here unless they are already made or being made for another clip.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static ClipSamples MadeOnce(SoundRecipe recipe, bool isLoop, Dictionary<string, Tone[]> instruments)
    {
        // Everything that the samples are worked out from, so that two clips share them only if they sound the same.
        var played = recipe.Layers.Select(layer => layer.Play).OfType<string>().Distinct()
            .ToDictionary(name => name, name => instruments.GetValueOrDefault(name, []));
        var key = Convert.ToHexString(
            Sha256.HashData(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject((recipe, isLoop, played)))));
        Lazy<ClipSamples>? making;
        lock (Gate)
        {
            if (Kept.TryGetValue(key, out var kept) && kept.TryGetTarget(out var samples))
            {
                return samples;
            }

            if (!Making.TryGetValue(key, out making))
            {
                Making[key] = making = new(() => new Synthesiser(recipe, isLoop).Render(instruments));
            }
        }

        try
        {
            var samples = making.Value;
            lock (Gate)
            {
                Kept[key] = new(samples);
            }

            return samples;
        }
        finally
        {
            lock (Gate)
            {
                if (Making.GetValueOrDefault(key) == making)
                {
                    _ = Making.Remove(key);
                }
            }
        }
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    private ClipSamples Render(Dictionary<string, Tone[]> instruments)
    {
        try
        {
            return Work(instruments);
        }
        finally
        {
            left.Dispose();
            right.Dispose();
            noteSamples.Dispose();
        }
    }

    private ClipSamples Work(Dictionary<string, Tone[]> instruments)
    {
        foreach (var layer in recipe.Layers)
        {
            // A layer whose instrument is not to be had is silent.
            var tones = layer.Play is null ? layer.Tones : instruments.GetValueOrDefault(layer.Play, []);
            AddLayer(layer, tones, layer.Step ?? recipe.Step);
        }

        if (recipe.Room > 0)
        {
            // One channel's echoes after the other's, in the same small buffer.
            var wet = new float[Reverb.Stretch];
            AddEchoes(left.Span, skew: 0, wet);
            AddEchoes(right.Span, RightChannelSkew, wet);
        }

        return Mastering.Finish(left, right);
    }

    /// <summary>
    /// Mixes a stretch of echoes in only once it has been worked out: what it changes of the channel, the echoes have
    /// already heard.
    /// </summary>
    private void AddEchoes(Span<float> channel, int skew, float[] wet)
    {
        var hall = new Reverb(skew);
        var length = channel.Length + Reverb.TailSamples;
        for (var start = 0; start < length; start += wet.Length)
        {
            var stretch = wet.AsSpan(0, Math.Min(wet.Length, length - start));
            stretch.Clear();
            hall.Answer(channel, start, stretch);
            Mix(stretch, channel, start, recipe.Room);
        }
    }

    private void AddLayer(SoundLayer layer, Tone[] tones, double step)
    {
        var score = new Score(layer.Notes);
        foreach (var take in Takes(layer, score.Steps * step))
        {
            foreach (var note in score.Notes)
            {
                foreach (var tone in tones)
                {
                    var player = new ToneGenerator(tone, note.Pitch * take.Pitch, (float)(note.Length * step), random);
                    Add(Made(player), Frames(take.At + (note.Start * step)), note.Gain * take.Gain, take.Pan);
                }
            }
        }
    }

    /// <summary>Each time that a layer's line is played.</summary>
    private IEnumerable<Take> Takes(SoundLayer layer, double lineSeconds)
    {
        if (layer.Scatter is not { } scatter)
        {
            return Enumerable.Range(0, layer.Repeat)
                .Select(round => new Take(layer.At + (round * lineSeconds), 1, layer.Gain, layer.Pan));
        }

        return Enumerable.Range(0, scatter.Count).Select(copy =>
        {
            var share = (copy + random.NextSingle()) / scatter.Count;
            return new Take(
                layer.At + (share * scatter.Seconds),
                MathF.Pow(2, Between(-scatter.Octaves, scatter.Octaves)),
                layer.Gain * Between(QuietestCopy, 1) * (1 - (share * scatter.Fade)),
                Between(-1, 1));
        });
    }

    private ReadOnlySpan<float> Made(ToneGenerator player)
    {
        if (noteSamples.Length < player.Length)
        {
            noteSamples.Dispose();
            noteSamples = new WorkingSamples(player.Length);
        }

        var samples = noteSamples.Span[..player.Length];
        player.Render(samples);
        return samples;
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private void Add(ReadOnlySpan<float> samples, int start, float gain, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Mix(samples, left.Span, start, gain * toLeft);
        Mix(samples, right.Span, start, gain * toRight);
    }

    /// <summary>In a loop, what rings on past the end is heard over the start, as if the band played on.</summary>
    private void Mix(ReadOnlySpan<float> samples, Span<float> channel, int start, float gain)
    {
        var count = isLoop ? samples.Length : Math.Min(samples.Length, channel.Length - start);
        for (var i = 0; i < count; i++)
        {
            channel[(start + i) % channel.Length] += samples[i] * gain;
        }
    }

    private readonly record struct Take(double At, float Pitch, float Gain, float Pan);
}
