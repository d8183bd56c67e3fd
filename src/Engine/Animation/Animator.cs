namespace Vesk.Engine;

/// <summary>Plays clips by name and fades between them. Its owner advances it once a frame.</summary>
/// <param name="blend">The pose that lies a share of the way from the first to the second.</param>
/// <param name="apply">Shows a pose.</param>
public sealed class Animator<TPose>(Func<TPose, TPose, float, TPose> blend, Action<TPose> apply)
{
    private const float FollowOnFade = 0.15f;

    private readonly Dictionary<string, Clip<TPose>> clips = [];
    private Playback? current;

    public string? State => current?.Name;

    public float Speed { get; set; } = 1;

    /// <summary>How many times over the clip has played: it passes 1 at the end of its first round.</summary>
    public float Progress => current is null ? 0 : current.Time / current.Clip.Length;

    public Animator<TPose> Add(string state, Clip<TPose> clip)
    {
        clips[state] = clip;
        return this;
    }

    /// <summary>Adds a state that mixes two clips in step, such as a walk and a run, by a changing share.</summary>
    public Animator<TPose> Add(string state, Clip<TPose> first, Clip<TPose> second, Func<float> share)
    {
        TPose Mix(float time) => blend(first.PoseAt(time), second.PoseAt(time / first.Length * second.Length), share());
        return Add(state, first with { PoseAt = Mix });
    }

    /// <param name="fade">The seconds over which the state before gives way.</param>
    /// <param name="from">Where to start, as a share of the clip. Earlier events are skipped.</param>
    public void Play(string state, float fade = 0, float from = 0)
    {
        var clip = clips[state];
        var start = from * clip.Length;
        current = new Playback(state, clip)
        {
            Time = start,
            EventsDone = clip.Events.Count(clipEvent => clipEvent.Time < start),
            Before = fade > 0 ? current : null,
            FadeLength = fade,
        };
        apply(PoseOf(current));
    }

    public void Advance(float seconds)
    {
        if (current is not { } playback)
        {
            return;
        }

        playback.Advance(seconds * Speed, seconds);

        // An event may start another state, which ends this one's events there and then.
        while (current == playback && playback.TakeDueEvent() is { } happen)
        {
            happen();
        }

        if (current == playback && playback.Clip is { Loops: false, Next: { } next } && Progress >= 1)
        {
            Play(next, FollowOnFade);
        }

        apply(PoseOf(current));
    }

    private TPose PoseOf(Playback playback)
    {
        var clip = playback.Clip;
        var pose = clip.PoseAt(clip.Loops ? playback.Time % clip.Length : MathF.Min(playback.Time, clip.Length));
        return playback.Before is { } before ? blend(PoseOf(before), pose, playback.Faded / playback.FadeLength) : pose;
    }

    private sealed class Playback(string name, Clip<TPose> clip)
    {
        public string Name => name;

        public Clip<TPose> Clip => clip;

        public float Time { get; set; }

        /// <summary>Counted over all rounds.</summary>
        public int EventsDone { get; set; }

        public Playback? Before { get; set; }

        public float FadeLength { get; init; }

        public float Faded { get; private set; }

        public void Advance(float clipSeconds, float fadeSeconds)
        {
            Time += clipSeconds;
            Faded += fadeSeconds;
            Before = Faded < FadeLength ? Before : null;
            Before?.Advance(clipSeconds, fadeSeconds);
        }

        public Action? TakeDueEvent()
        {
            if (Clip.Events.Count == 0)
            {
                return null;
            }

            var (round, index) = Math.DivRem(EventsDone, Clip.Events.Count);
            var (time, happen) = Clip.Events[index];
            if ((round > 0 && !Clip.Loops) || round * Clip.Length + time > Time)
            {
                return null;
            }

            EventsDone++;
            return happen;
        }
    }
}
