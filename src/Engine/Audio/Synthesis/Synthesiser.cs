namespace Vesk.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound, on any thread.</summary>
public sealed class Synthesiser
{
    public const int SampleRate = 44100;

    private const int Seed = 90;
    private const int RightChannelSkew = 37;
    private const float QuietestCopy = 0.4f;

    private readonly Random _random = new(Seed);
    private float[] _left = [];
    private float[] _right = [];

    private Synthesiser()
    {
    }

    /// <summary>Makes the sound, as interleaved stereo samples.</summary>
    public static short[] Render(SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments)
    {
        var synthesiser = new Synthesiser();
        foreach (var layer in recipe.Layers)
        {
            var tones = layer.Play is null ? layer.Tones : instruments[layer.Play];
            synthesiser.AddLayer(layer, tones, layer.Step ?? recipe.Step);
        }

        var left = Finish(synthesiser._left, recipe, skew: 0);
        var right = Finish(synthesiser._right, recipe, RightChannelSkew);
        return Mastering.Finish(left, right, trim: recipe.LoopSeconds == 0);
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static float[] Finish(float[] channel, SoundRecipe recipe, int skew)
    {
        if (recipe.Room > 0)
        {
            Array.Resize(ref channel, channel.Length + Frames(Reverb.TailSeconds));
            Reverb.Apply(channel, recipe.Room, skew);
        }

        if (recipe.LoopSeconds == 0)
        {
            return channel;
        }

        // Whatever rings on past the end is heard over the start, as it would be if the band played on.
        var loop = new float[Frames(recipe.LoopSeconds)];
        for (var i = 0; i < channel.Length; i++)
        {
            loop[i % loop.Length] += channel[i];
        }

        return loop;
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
                    var player = new ToneGenerator(tone, note.Pitch * take.Pitch, (float)(note.Length * step), _random);
                    Add(player.Render(), Frames(take.At + (note.Start * step)), note.Gain * take.Gain, take.Pan);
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
            var share = (copy + _random.NextSingle()) / scatter.Count;
            return new Take(
                layer.At + (share * scatter.Seconds),
                MathF.Pow(2, Between(-scatter.Octaves, scatter.Octaves)),
                layer.Gain * Between(QuietestCopy, 1) * (1 - (share * scatter.Fade)),
                Between(-1, 1));
        });
    }

    private float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    private void Add(float[] samples, int start, float gain, float pan)
    {
        var end = start + samples.Length;
        if (end > _left.Length)
        {
            var length = Math.Max(end, _left.Length * 5 / 4);
            Array.Resize(ref _left, length);
            Array.Resize(ref _right, length);
        }

        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            _left[start + i] += samples[i] * gain * left;
            _right[start + i] += samples[i] * gain * right;
        }
    }

    private readonly record struct Take(double At, float Pitch, float Gain, float Pan);
}
