namespace Vesk.Game.Simulation;

/// <summary>The season-pass whistle on the pitch, with its countdown around it.</summary>
public sealed class PassWhistleView : RegisterModule<PassWhistlePresenter>
{
    private readonly FlatCamera camera;
    private readonly FlatBillboard whistleObject;
    /// <summary>As far as its disc reaches from its middle, in pitch units.</summary>
    private const float DiscReach = 0.62f;

    /// <summary>
    /// Beneath the referee and the ball, so that it never hides them and need not clear out as he comes: gone from
    /// sight, it would read as taken.
    /// </summary>
    private const int WhistleOrder = PitchOrder.Players;

    private readonly FlatSprite eventRadialTimerSprite = PitchArt.Sprite("ring", 1.16f, WhistleOrder, Palette.Gold);

    public PassWhistleView(PitchStage stage)
    {
        (camera, Referee) = (stage.Camera, stage.Referee);
        var rays = PitchArt.Sprite(Skins.Rays, 2.8f, PitchOrder.Marks, Palette.Gold.Lighter(0.4f));
        rays.Animate(() => 0f, turn => rays.Headed(turn), 360, 9).Eased(Ease.Linear).Loop();
        whistleObject = stage.World.Add(PitchArt.Upright(
            rays,
            PitchArt.Sprite("disc", 1.24f, WhistleOrder, Palette.Night),
            PitchArt.Sprite("pin_front", 0.9f, WhistleOrder, Palette.Purple),
            eventRadialTimerSprite,
            PitchArt.Sprite(Icons.Named("whistle"), 0.68f, WhistleOrder)).Hidden());

        // It lies over the men, and sees through itself over them and the ball, as the rays do already.
        var sprites = whistleObject.FindAll<FlatSprite>().Where(sprite => sprite.Order == WhistleOrder).ToArray();
        var tints = Array.ConvertAll(sprites, sprite => sprite.Tint);
        stage.Sight.KeepOffAllButTheReferee(
            () => whistleObject.ActiveInTree ? stage.Sight.AreaOnPitch(whistleObject.Position, DiscReach) : null,
            share =>
            {
                for (var i = 0; i < sprites.Length; i++)
                {
                    sprites[i].Tint = tints[i].Faded(share);
                }
            });
    }

    public WorldNode Referee { get; }

    public Vector2 RefereeOnScreen => camera.ToScreen(Referee.Position);

    /// <summary>Where the whistle lies, or null while there is none.</summary>
    public Vector3? Whistle => whistleObject.Active ? whistleObject.Position : null;

    public void Show(Vector3 point)
    {
        whistleObject.Position = point;
        whistleObject.SpringUp();
    }

    public void Hide() => whistleObject.Active = false;

    public void SetRadialTimer(float share) => eventRadialTimerSprite.Fill = share;
}
