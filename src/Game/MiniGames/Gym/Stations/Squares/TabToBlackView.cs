namespace Vesk.Game.GYM.SelectSquare;

public sealed class TabToBlackView : StationView
{
    private const string Ready = "ready";
    private const int Columns = 3;
    private const int Rings = 4;
    private const float UpgradeHeight = 2.5f;

    /// <summary>What the referee does at a hit in each column. He faces the player, so the sides are swapped.</summary>
    private static readonly string[] Reaches = ["tag-right", "tag-ahead", "tag-left"];

    private readonly Circle[] circles = [.. Enumerable.Range(0, Rings).Select(_ => new Circle(200))];
    private readonly Widget redEffect = new Widget().Fill().On(new Box(Palette.Red)).Faded(0);
    private readonly Label scoreText = Kit.Title();
    private readonly Label maxComboText = Kit.Title().Colored(Palette.Gold);
    private readonly WorldParticles sparks = new(new ParticleStyle
    {
        Streams = true,
        Count = 30,
        Lifetime = 0.6f,
        Colors = [Palette.Gold, Palette.White],
        Area = new Vector3(1.1f, 0.05f, 1.1f),
        Scatter = 0.5f,
    });

    private readonly Model upgradeParticle = new Model(
        new MeshBuilder().Paint(Palette.Gold).Torus(Vector3.Zero, 0.62f, 0.035f, sides: 28).Build(),
        new Material { Unlit = true }).Hidden();

    private int _circleCounter;
    private Tween? backToReady;

    public TabToBlackView(GymRoom room)
        : base(room, GymRoom.FocusSpot, eye: new Vector3(0, 1.6f, -7), aimHeight: 0.1f)
    {
        Referee.LocalEulerAngles = new Vector3(0, 180, 0);
        Spot.Add(upgradeParticle.With(sparks));
        var board = Kit.Panel(ComboFillBar, new Grid(Columns, 18).FillWidth().With(Squares))
            .Spaced(18).Padded(24).Wide(720);
        Controls.Add(Kit.Column(
            Kit.Row(Score(GymTexts.Combo, scoreText), Kit.Spacer(), Score(GymTexts.Best, maxComboText)).Wide(1000),
            board,
            Hint(GymTexts.SquaresHint)).Spaced(14).At(Anchor.Bottom));
        Add(circles);
        Add(redEffect);
    }

    public Square[] Squares { get; } = [.. Enumerable.Range(0, Columns * Columns).Select(_ => new Square())];

    /// <summary>The time left to keep the combo going.</summary>
    public Bar ComboFillBar { get; } = Kit.Bar(Accent.Reward, 30);

    public bool IsUpgrading => upgradeParticle.Active;

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.EntryPoint<TabToBlackPresenter>();
    }

    public void SetScoreText(int score, int maxCombo)
    {
        (scoreText.Text, maxComboText.Text) = ($"x{score}", $"{maxCombo}");
        scoreText.Bump(score > 0 ? 1.4f : 1);
    }

    public void ShowHit(Square square)
    {
        SetCircle(SKColors.Lime, square);
        if (!IsUpgrading)
        {
            Act(Reaches[Array.IndexOf(Squares, square) % Columns], 0.25f);
        }
    }

    public void ShowMiss(Square square)
    {
        SetCircle(SKColors.Red, square);
        square.MarkWrong();
        redEffect.Faded(0.4f).FadeTo(0, 0.4f);
        ShakeCamera();
        Act("dizzy", 0.6f);
    }

    public void UpgradeReferee()
    {
        StopUpgrade();
        Act("cheer", 1.4f);
        upgradeParticle.Active = true;
        sparks.Play();
        upgradeParticle.MoveLocalTo(Vector3.UnitY * UpgradeHeight, 1).Yoyo(2).OnComplete(StopUpgrade);
    }

    public void StopUpgrade()
    {
        upgradeParticle.KillTweens();
        upgradeParticle.Hidden().LocalPosition = Vector3.Zero;
    }

    public void StandReady() => Referee.Play(Ready);

    private void Act(string move, float seconds)
    {
        Referee.Play(move, fade: 0.08f);
        backToReady?.Kill();
        backToReady = this.After(seconds, StandReady);
    }

    private void SetCircle(SKColor color, Square square)
    {
        var circle = circles[_circleCounter++ % Rings];
        circle.Play(color);
        circle.ScreenPosition = square.ScreenPosition;
    }
}
