namespace Vesk.Game.Simulation;

/// <summary>The season-pass whistle on the pitch, with its countdown around it.</summary>
public sealed class PassWhistleView : RegisterModule<PassWhistlePresenter>
{
    private readonly FlatCamera camera;
    private readonly FlatBillboard whistleObject;
    private readonly FlatSprite eventRadialTimerSprite = PitchArt.Sprite("ring", 1.16f, PitchOrder.Ball, Palette.Gold);

    public PassWhistleView(PitchStage stage)
    {
        (camera, Referee) = (stage.Camera, stage.Referee);
        var rays = PitchArt.Sprite(Skins.Rays, 2.8f, PitchOrder.Marks, Palette.Gold.Lighter(0.4f));
        rays.Animate(() => 0f, turn => rays.Headed(turn), 360, 9).Eased(Ease.Linear).Loop();
        whistleObject = stage.World.Add(PitchArt.Upright(
            rays,
            PitchArt.Sprite("disc", 1.24f, PitchOrder.Ball, Palette.Night),
            PitchArt.Sprite("pin_front", 0.9f, PitchOrder.Ball, Palette.Purple),
            eventRadialTimerSprite,
            PitchArt.Sprite(Icons.Named("whistle"), 0.68f, PitchOrder.Ball)).Hidden());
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
