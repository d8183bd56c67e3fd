using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine;

/// <summary>
/// Adds the playing voices up for an output, which calls <see cref="Fill"/> from its own thread. Clips are made on
/// other threads, so neither the game nor the output ever waits for one.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    /// <summary>Up to this level the mix is left alone; above it, it is bent so that it never clips.</summary>
    private const float Knee = 0.7f;

    /// <summary>The most that a gain moves in one sample: a stop or a mute takes 10 ms, and so doesn't click.</summary>
    private const float GainStep = 100f / (AudioClip.SampleRate * AudioClip.Channels);

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];

    /// <summary>
    /// The buffers that playbacks unpack their clips' pieces into, kept for the next: a sound is played again and
    /// again, and each would otherwise leave its buffer to the collector as it ends.
    /// </summary>
    private readonly Stack<short[]> pieces = [];
    private Task workshop = Task.CompletedTask;
    private volatile bool closed;

    public IAudioChannel Open(AudioClip clip)
    {
        if (clip.IsMadeAhead)
        {
            Make(clip);
        }

        return new Channel(this, clip);
    }

    /// <summary>One clip after another, which leaves the other cores to the game.</summary>
    private void Make(AudioClip clip) =>
        workshop = workshop.ContinueWith(_ => closed ? null : clip.Samples, TaskScheduler.Default);

    /// <summary>The output is gone: the clips still waiting to be made are not made.</summary>
    public void Close() => closed = true;

    /// <summary>Writes the next samples of the mix, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output, pieces))
                {
                    playing[i].GiveBack(pieces);
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    private sealed class Channel(Mixer mixer, AudioClip clip) : IAudioChannel
    {
        private Playback? current;

        public float Gain
        {
            private get;
            set
            {
                field = value;
                current?.Gain = value;
            }
        }

        public void Prepare()
        {
            if (!clip.IsReady)
            {
                mixer.Make(clip);
            }
        }

        [SuppressMessage("ApiDesign", "RS0030", Justification = "A clip wanted now is made at once, on a worker.")]
        public void Play(bool loop)
        {
            Stop();
            if (!clip.IsReady)
            {
                // Wanted now, so it jumps the queue.
                _ = Task.Run(() => clip.Samples);
            }

            current = new Playback(clip, loop, Gain);
            lock (mixer.gate)
            {
                mixer.playing.Add(current);
            }
        }

        public void Stop() => current?.IsStopped = true;

        public void Dispose() => Stop();
    }

    private sealed class Playback(AudioClip clip, bool loop, float gain)
    {
        /// <summary>The piece of the clip being played, unpacked, once it plays.</summary>
        private short[]? piece;

        private int pieceIndex = -1;
        private int pieceLength;
        private int position;

        // A loop starts in the middle of its own tails, so it fades in.
        private float level = loop ? 0 : gain;

        public float Gain { get; set; } = gain;

        public bool IsStopped { get; set; }

        /// <summary>Returns whether there is more to come.</summary>
        /// <param name="pieces">The buffers for pieces that no playback uses now.</param>
        public bool AddTo(Span<float> output, Stack<short[]> pieces)
        {
            if (!clip.IsReady)
            {
                return !IsStopped;
            }

            var samples = clip.Samples;
            var target = IsStopped ? 0 : Gain;
            var i = 0;
            while (i < output.Length && position < samples.Length)
            {
                var index = position / ClipSamples.PieceSamples;
                if (index != pieceIndex)
                {
                    piece ??= pieces.TryPop(out var free) ? free : new short[ClipSamples.PieceSamples];
                    pieceLength = samples.Read(index, piece);
                    pieceIndex = index;
                }

                var from = position - (index * ClipSamples.PieceSamples);
                var count = Math.Min(output.Length - i, pieceLength - from);
                foreach (var sample in piece!.AsSpan(from, count))
                {
                    level += Math.Clamp(target - level, -GainStep, GainStep);
                    output[i++] += sample * level / short.MaxValue;
                }

                position += count;
                if (loop && position == samples.Length)
                {
                    position = 0;
                }
            }

            return position < samples.Length && !(IsStopped && level <= 0);
        }

        /// <summary>Once it has ended, keeps its buffer for the next.</summary>
        public void GiveBack(Stack<short[]> pieces)
        {
            if (piece is not null)
            {
                pieces.Push(piece);
                piece = null;
            }
        }
    }
}
