using System.Diagnostics.CodeAnalysis;

namespace Vesk.Game.Incidents;

/// <summary>One numbered incident: a situation, told one way, at one end of the pitch.</summary>
public sealed class Incident
{
    private readonly Lock staging = new();
    private Replay? replay;

    /// <summary>Reads "ID SITUATION up|down left|right [at X,Z] [VARIANT...]".</summary>
    internal Incident(ScriptLine line, IReadOnlyDictionary<string, Situation> situations)
    {
        Id = (int)line.Number();
        SituationName = line.Word();
        var situation = situations.GetValueOrDefault(SituationName) ?? throw line.Unknown(SituationName);
        Placement = new Placement(line.Word() == "up" ? Team.TeamUp : Team.TeamDown, line.Word() == "left");
        Vector3? spot = line.Take("at") ? StoryReader.Coordinates(line, line.Word()) : null;
        Variants = line.Rest();
        if (Variants.Except(situation.Variants).FirstOrDefault() is { } unknown)
        {
            throw line.Unknown(unknown);
        }

        Story = StoryReader.Read(situation, Variants, spot);
        Ruling = new Ruling(Story);
        Cast = InPlayingOrder(Story.Cast);
        Record = IncidentRecord.Of(this);
    }

    public int Id { get; }

    /// <summary>Shown in the review, so it says nothing of what happens.</summary>
    public string Name => FormattableString.Invariant($"Incident {Id:000}");

    public string SituationName { get; }

    public IReadOnlyList<string> Variants { get; }

    public Placement Placement { get; }

    public Story Story { get; }

    public Ruling Ruling { get; }

    /// <summary>The actor that each of the record's players is.</summary>
    public IReadOnlyList<Actor> Cast { get; }

    public ForceEventUpdated Record { get; }

    /// <summary>Staged when it is first asked for, unless <see cref="StageAhead"/> has begun it already.</summary>
    public Replay Replay
    {
        get
        {
            lock (staging)
            {
                return replay ??= new Replay(this);
            }
        }
    }

    /// <summary>
    /// Stages the replay on another thread while the referee runs to the spot, so that the review finds it ready:
    /// staging takes tens of milliseconds, and touches nothing but this incident.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The staging touches nothing of the game.")]
    public void StageAhead()
    {
        if (Runtime.Current.Host.AllowsThreads && replay is null)
        {
            Task.Run(() => Replay);
        }
    }

    /// <summary>Either side may come first, so that a player's place in the list says nothing of his guilt.</summary>
    private Actor[] InPlayingOrder(Actor[] cast) =>
        [.. cast.OrderBy(actor => (actor.IsAttacker == int.IsEvenInteger(int.PopCount(Id)), actor.Name[1]))];
}
