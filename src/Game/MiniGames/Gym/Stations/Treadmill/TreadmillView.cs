namespace Vesk.Game.GYM.Treadmill;

public sealed class TreadmillView : StationView
{
    private const float ParticleSpawnDistance = 3;

    private static readonly ParticleStyle Sweat = new()
    {
        Count = 26,
        Lifetime = 0.6f,
        Size = 0.08f,
        Colors = [GymColors.Water, Palette.Blue, Palette.White],
        Scatter = 1.5f,
        Gravity = 3,
    };

    private readonly Bar pace = Kit.Bar(Accent.Neutral, 44).Grow();
    private readonly Widget sky;
    private readonly WorldParticles[] splashes;

    public TreadmillView(GymRoom room)
        : base(room, GymRoom.TreadmillSpot, eye: new Vector3(0, 1.9f, -5.3f), aimHeight: 0.9f)
    {
        var facing = new Vector3(0, 128, 0);
        var machine = new TreadmillMachine { LocalPosition = GymRoom.TreadmillSpot, LocalEulerAngles = facing };
        room.World.Add(machine);
        (Referee.LocalPosition, Referee.LocalEulerAngles) = (new(-0.1f, TreadmillMachine.DeckHeight, 0.08f), facing);
        Runner = Spot.Add(new TreadmillRunner(Referee, machine));
        splashes = [.. Baloons.Select(_ => Spot.Add(new WorldParticles(Sweat)))];
        sky = Kit.Stack(Baloons).Fill().Margined(0, 0, 0, 190);
        Controls.Add(
            Kit.Column(
                Kit.Row(Kit.Icon("speed"), pace).On(Skins.Panel).Padded(24, 12).Wide(620),
                Hint(GymTexts.TreadmillHint)).Spaced(14).At(Anchor.Bottom),
            sky);
    }

    public Baloon[] Baloons { get; } = [new("red"), new("yellow"), new("blue"), new("purple")];

    public TreadmillRunner Runner { get; }

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.EntryPoint<TreadmillPresenter>();
    }

    /// <summary>Any place where a balloon is clear of the other controls.</summary>
    public Vector2 ChooseBaloonPos()
    {
        var reach = (sky.ScreenSize - Baloons[0].Size) / 2;
        return new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
    }

    public void ShowPace(float share) => pace.Value = Runner.Blend = share;

    public void Splash(Baloon baloon)
    {
        var splash = splashes[Array.IndexOf(Baloons, baloon)];
        splash.Position = Room.ScreenToWorld(baloon.ScreenPosition, ParticleSpawnDistance, Camera);
        splash.Play();
    }
}
