namespace Vesk.Game.Simulation;

/// <summary>A burning bottle. Its fire drains the referee's stamina.</summary>
internal sealed class MolyController : BombController
{
    public MolyController(RefereeController referee)
        : base(referee, DamageType.FireStamina, "bottle", PitchEffects.Fire, WhichSound.D2Fire) => Landed.Add(
        PitchArt.Sprite("shadow", 1.7f, PitchOrder.Marks),
        PitchArt.Sprite(Skins.Glow, 2.2f, PitchOrder.Marks, PitchColors.Fire));
}
