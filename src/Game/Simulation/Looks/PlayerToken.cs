namespace Vesk.Game.Simulation;

/// <summary>
/// A player seen from above. TeamDown's tokens are round and TeamUp's square, whatever their colours.
/// </summary>
public sealed class PlayerToken : WorldNode
{
    private const float Width = 0.7f;
    private const float BallAhead = 0.5f;

    private readonly Limbs limbs;
    private readonly TokenFace face;
    private readonly FlatSprite yellowCard = PitchArt.Sprite("card", 0.3f, PitchOrder.Effects).Hidden();
    private readonly FlatSprite offsideFlag = PitchArt.Sprite("offside_flag", 0.34f, PitchOrder.Effects).Hidden();
    private readonly bool isKeeper;

    public PlayerToken(Team team, bool isKeeper = false)
    {
        this.isKeeper = isKeeper;
        var shape = team == Team.TeamDown ? "round" : "square";
        limbs = new Limbs(Width, PitchOrder.Players, isKeeper).Headed(team == Team.TeamDown ? 0 : 180);
        face = new TokenFace(shape, Width);
        Add(
            limbs.With(BallHolder),
            PitchArt.Upright(
                PitchArt.Shadow(Width),
                face,
                yellowCard.OnGround(0.3f, 0.27f),
                offsideFlag.OnGround(-0.14f, 0.46f)));
    }

    /// <summary>The point at his feet where a held ball sits.</summary>
    public WorldNode BallHolder { get; } = new WorldNode().OnGround(0, BallAhead);

    public void Dress(PlayerAppearence player, SKColor shirt)
    {
        face.Dress(player.jerseyNumber, shirt);
        limbs.Skin = isKeeper ? Palette.White : PitchColors.Skin[player.skinIndex % PitchColors.Skin.Count];
        yellowCard.Active = false;
    }

    public Tween TurnTo(Vector3 direction, float duration) => limbs.RotateTo(Rotations.Look(direction), duration);

    public void Kick() => limbs.Kick();

    /// <summary>Goes for the ball: a keeper with his hands, anyone else with a boot.</summary>
    public void Lunge()
    {
        if (isKeeper)
        {
            limbs.Reach();
        }
        else
        {
            limbs.Kick();
        }
    }

    public void ShowYellowCard() => yellowCard.SpringUp();

    public void SetOffsideFlag(bool isShown) => offsideFlag.Active = isShown;
}
