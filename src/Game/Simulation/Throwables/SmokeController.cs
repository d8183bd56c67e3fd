namespace Vesk.Game.Simulation;

/// <summary>A smoke bomb, which only hides the play.</summary>
internal sealed class SmokeController(RefereeController referee)
    : BombController(referee, DamageType.None, "smoke_can", PitchEffects.Smoke, WhichSound.D2SmokeExplode);
