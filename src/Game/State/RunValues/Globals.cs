namespace Vesk.Game;

/// <summary>Imported everywhere, so that any code can write <c>GlobalValues.TeamUpIndex</c>.</summary>
public static class Globals
{
    public static RunValues GlobalValues => PerRun<RunValues>.Value;
}
