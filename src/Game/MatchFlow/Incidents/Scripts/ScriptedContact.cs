namespace Vesk.Game.Incidents;

/// <summary>
/// A part of one player sent to land on a part of another, or to miss it by a gap. With an earlier start it is a hold,
/// and with a later end it stays where it landed.
/// </summary>
/// <param name="Since">When the hold begins; the time of the move for a strike.</param>
/// <param name="Time">When the move lands, in the story's seconds.</param>
/// <param name="Until">When it leaves him; the time of the move for one that does not stay.</param>
public sealed record ScriptedContact(
    Actor By, BodyPart Part, Actor On, BodyPart OnPart, float Since, float Time, float Until, float Gap);
