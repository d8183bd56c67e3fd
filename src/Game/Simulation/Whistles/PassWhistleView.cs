namespace Vesk.Game.Simulation;

/// <summary>The season-pass whistle on the pitch, with its countdown around it.</summary>
public sealed class PassWhistleView : RegisterModule<PassWhistlePresenter>
{
    private readonly FlatCamera camera;
    private readonly FlatBillboard whistleObject;
    private readonly Joystick stick;
    private readonly PlayInSight sight;
    /// <summary>As far as its disc reaches from its middle, in pitch units.</summary>
    private const float DiscReach = 0.62f;

    /// <summary>The room a whistle leaves about the stick's ring, on the canvas.</summary>
    private const float StickRoom = 40;

    /// <summary>
    /// Beneath the referee and the ball, so that it never hides them and need not clear out as he comes: gone from
    /// sight, it would read as taken.
    /// </summary>
    private const int WhistleOrder = PitchOrder.Players;

    private readonly FlatSprite eventRadialTimerSprite = PitchArt.Sprite("ring", 1.16f, WhistleOrder, Palette.Gold);

    public PassWhistleView(PitchStage stage)
    {
        (camera, Referee, stick, sight) = (stage.Camera, stage.Referee, stage.Joystick, stage.Sight);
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

    /// <summary>
    /// Whether a whistle at <paramref name="point"/> would stand whole in the window and clear of the stick, with
    /// room about it, so that the player sees it while steering and reaches it without running under the thumb.
    /// </summary>
    public bool IsInSight(Vector3 point)
    {
        var area = sight.AreaOnPitch(point, DiscReach);
        var window = SKRect.Create(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        var ring = PlayInSight.ScreenRect(stick.Ring);
        ring.Inflate(StickRoom, StickRoom);
        return window.Contains(area) && !ring.IntersectsWith(area);
    }

    public void Show(Vector3 point)
    {
        whistleObject.Position = point;
        whistleObject.SpringUp();
    }

    public void Hide() => whistleObject.Active = false;

    public void SetRadialTimer(float share) => eventRadialTimerSprite.Fill = share;
}
