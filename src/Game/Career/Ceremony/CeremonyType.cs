namespace Vesk.Game.Career;

/// <summary>Which flag and fanfare open a cup match, from the grandest down.</summary>
public enum CeremonyType
{
    ChampionsLeague,
    EUFALeague,
    ConferanceLeague,
}
