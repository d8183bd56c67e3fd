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
    /// How many places the combo's pill has by his token, the first choice first: over his hat, then beside his face
    /// on either side.
    /// </summary>
    private const int PillSpots = 3;

    /// <summary>How high beside his token's middle a pill beside it stands, in pitch units.</summary>
    private const float SideHeight = 0.25f;

    /// <summary>
    /// The room between the pill and his token, in pitch units, beyond the most that the token swells as he runs, so
    /// that the pill is never drawn on him.
    /// </summary>
    private const float Gap = 0.14f;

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
        comboSign = PitchArt.Sign(pill, PitchOrder.Referee).Hidden();
        Add(PitchArt.Upright(goldSprite, comboSign), x2GoldParticle);
        Place(pillSpot);
    }

    public bool CanGainGold { get; set; }

    /// <summary>
    /// The combo's pill is read in play: it stands off his token and aside from the men by him where it can, and
    /// where it cannot, it stands whole over the men. It sees through itself only over the ball, where nothing else
    /// was clear.
    /// </summary>
    public void KeepInSight(PlayInSight sight)
    {
        this.sight = sight;
        sight.KeepReadable(comboSign, comboSign.FindAll<Widget>().First());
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

    /// <summary>
    /// The pill keeps its place while that is clear, and otherwise goes to the first clear one; where none is clear of
    /// the men by him, to the first clear of the ball.
    /// </summary>
    private void PlacePill()
    {
        if (!comboSign.Active)
        {
            return;
        }

        if (sight is null)
        {
            Place(pillSpot);
            return;
        }

        if (IsClear(pillSpot, ofMen: true) || IsClearAt(ofMen: true))
        {
            return;
        }

        // No place is clear of the men by him: it stands over them, whole.
        if (IsClear(pillSpot, ofMen: false) || IsClearAt(ofMen: false))
        {
            return;
        }

        // Every place lies on the ball: it goes back over his hat, and sees through itself there.
        pillSpot = 0;
        Place(pillSpot);
    }

    /// <summary>Moves the pill to the first clear place, and says whether there was one.</summary>
    private bool IsClearAt(bool ofMen)
    {
        for (var spot = 0; spot < PillSpots; spot++)
        {
            if (IsClear(spot, ofMen))
            {
                pillSpot = spot;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Puts the pill at a place, and says whether it lies there clear of the ball and, if asked, of the players.
    /// </summary>
    private bool IsClear(int spot, bool ofMen)
    {
        Place(spot);
        var rect = sight!.SignRect(comboSign);
        return !sight.IsOnPlay(rect) && !(ofMen && sight.IsOverPlayers(rect));
    }

    /// <summary>
    /// Puts the pill at a place by his token, its near edge a gap off the token at whatever size it is drawn, so
    /// that it grows away from him as it swells with a payment.
    /// </summary>
    private void Place(int spot)
    {
        var half = comboSign.Size * comboSign.LocalScale.X / 2;
        var (side, top) = (RefereeAnimationController.TokenWidth / 2, Christmas2DHatController.Top);
        var at = spot == 0
            ? new Vector2(0, top + Gap + half.Y)
            : new Vector2((spot == 1 ? -1 : 1) * (side + Gap + half.X), SideHeight);
        comboSign.OnGround(at.X, at.Y);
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
