namespace Vesk.Game.Incidents;

/// <summary>The facts of a case, as its script states them. The content tests hold every replay to them.</summary>
public sealed class Facts
{
    /// <summary>In order of time.</summary>
    public List<Offence> Offences { get; } = [];

    public Outcome Outcome { get; private set; }

    /// <summary>Reads "OUTCOME" or "PLAYER OFFENCE [at TIME] [or CARD]".</summary>
    internal void Read(ScriptLine line, Func<string, Actor> actorNamed)
    {
        if (line.Peek is "K" or [_, >= '1' and <= '9'])
        {
            Offences.Add(new Offence(
                actorNamed(line.Word()),
                line.Choice<OffenceKind>(),
                line.Take("at") ? line.Number() : 0,
                line.Take("or") ? line.Choice<PunishmentType>() : null));
        }
        else
        {
            Outcome = line.Choice<Outcome>();
        }
    }
}
