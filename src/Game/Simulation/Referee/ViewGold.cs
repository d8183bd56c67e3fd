namespace Vesk.Game.Simulation;

/// <summary>
/// Pays gold for keeping the ball in view, faster and more for keeping it there, and shows how it goes.
/// </summary>
internal sealed class ViewGold : WorldNode
{
    private const int MaxComboMultiplier = 3;
    private const float ComboSpeedUp = 1.25f;
    private const float LabelDelay = 0.4f;
    private const float ColorTime = 0.1f;

    private static readonly SKColor InView = Palette.Gold;
    private static readonly SKColor DoubleGold = PitchColors.Fire;
    private static readonly SKColor OutOfView = Palette.White.Faded(0.6f);

    /// <summary>
    /// Where the combo's pill may stand by his head, across and up the screen in pitch units, the first choice first:
    /// over his head, then beside it on either side.
    /// </summary>
    private static readonly Vector2[] PillSpots = [new(0, 0.82f), new(-1.05f, 0.25f), new(1.05f, 0.25f)];

    private readonly FlatSprite cone;
    private readonly FlatCamera camera;
    private readonly TweenGroup timers;
    private readonly FlatSprite goldSprite = PitchArt.Sprite("ring", 1.2f, PitchOrder.Referee, Palette.Gold);
    // The coins of double gold rise from beneath him, so that they never hide his face.
    private readonly FlatParticles x2GoldParticle = PitchArt.Effect(PitchEffects.Coins, PitchOrder.Shadows);
    private readonly Label comboLabel = Kit.Small("x1").Colored(Palette.Gold);
    private readonly FlatWidget comboSign;
    private float goldTimer = DataView.Data.CoinEarnDuration;
    private int comboMultiplier = 1;
    private bool isDoubleGoldActive;
    private bool wasInView;
    private PlayInSight? sight;
    private int pillSpot;

    public ViewGold(FlatSprite cone, FlatCamera camera, TweenGroup timers)
    {
        (this.cone, this.camera, this.timers) = (cone, camera, timers);
        cone.Tint = OutOfView;
        goldSprite.Fill = 0;
        var pill = Kit.Row(Kit.Icon("gold", 32), comboLabel).Spaced(2).On(Skins.Pill).Padded(7, 0, 12, 0).Tall(44);
        comboSign = PitchArt.Sign(pill, PitchOrder.Referee).OnGround(0, 0.82f).Hidden();
        Add(PitchArt.Upright(goldSprite, comboSign), x2GoldParticle);
    }

    public bool CanGainGold { get; set; }

    /// <summary>
    /// The combo's pill over his head stands aside from the men by him where it can, and where it cannot, it sees
    /// through itself over them and the ball.
    /// </summary>
    public void KeepInSight(PlayInSight sight)
    {
        this.sight = sight;
        sight.Keep(comboSign, comboSign.FindAll<Widget>().First(), isNearPlay: true);
    }

    private int Payout => comboMultiplier * (isDoubleGoldActive ? 2 : 1);

    public void SetDoubleGold(bool isOn)
    {
        isDoubleGoldActive = isOn;
        cone.Tint = ColorFor(wasInView);
        SetComboLabel();
        if (isOn)
        {
            x2GoldParticle.Play();
        }
        else
        {
            x2GoldParticle.Stop();
        }
    }

    public void Update(bool isBallInView)
    {
        ArrangeViewAngleColor(isBallInView);
        if (CanGainGold && !GlobalValues.IsInVarSceneOn && !GlobalValues.IsPopupOn)
        {
            AreaMoneyGain(isBallInView);
        }
    }

    private void ArrangeViewAngleColor(bool isBallInView)
    {
        if (isBallInView != wasInView)
        {
            wasInView = isBallInView;
            this.Animate(() => cone.Tint, tint => cone.Tint = tint, ColorFor(isBallInView), ColorTime);
        }
    }

    private SKColor ColorFor(bool isBallInView) => isDoubleGoldActive ? DoubleGold : isBallInView ? InView : OutOfView;

    private void AreaMoneyGain(bool isBallInView)
    {
        var duration = DataView.Data.CoinEarnDuration;
        goldTimer = Math.Min(goldTimer + (isBallInView ? -Time.Delta : Time.Delta), duration);
        if (goldTimer <= 0)
        {
            GivePlayerAreaMoney();
            goldTimer = duration / ComboSpeedUp;
        }
        else if (goldTimer >= duration && comboMultiplier > 1)
        {
            comboMultiplier = 1;
            SetComboLabel();
        }

        goldSprite.Fill = 1 - (goldTimer / duration);
        comboSign.Active = goldTimer < duration;
        PlacePill();
    }

    /// <summary>The pill keeps its place while that is clear, and otherwise goes to the first clear one.</summary>
    private void PlacePill()
    {
        if (sight is null || !comboSign.Active || IsClear(pillSpot))
        {
            return;
        }

        for (var spot = 0; spot < PillSpots.Length; spot++)
        {
            if (IsClear(spot))
            {
                pillSpot = spot;
                return;
            }
        }

        // Nowhere is clear: it goes back over his head, and sees through itself there.
        pillSpot = 0;
        IsClear(pillSpot);
    }

    /// <summary>Puts the pill at a place, and says whether it lies there clear of the players and the ball.</summary>
    private bool IsClear(int spot)
    {
        comboSign.OnGround(PillSpots[spot].X, PillSpots[spot].Y);
        var rect = sight!.SignRect(comboSign);
        return !sight.IsOnPlay(rect) && !sight.IsOverPlayers(rect);
    }

    private void GivePlayerAreaMoney()
    {
        ButtonExtensions.LastClickPosition = new Vector3(camera.ToScreen(Position), 0);
        ResourceManager.Gold += Payout;
        comboSign.LocalScale = new Vector3(1.7f);
        comboSign.ScaleTo(1, LabelDelay).Eased(Ease.OutBack);
        timers.After(LabelDelay, SetComboLabel);
        comboMultiplier = Math.Min(comboMultiplier + 1, MaxComboMultiplier);
    }

    private void SetComboLabel() => comboLabel.Text = $"x{Payout}";
}
