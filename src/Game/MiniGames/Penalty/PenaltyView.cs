using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>The penalty area, with the prizes above it and a marker on each corner of the goal.</summary>
public sealed class PenaltyView : RegisterModule<UIController>
{
    private const float MarkerFadeSeconds = 0.2f;
    private const float ShadeHeight = 620;

    /// <summary>Calms the stands behind the counters.</summary>
    private static readonly Box Shade = new(Palette.Night, Palette.Night.Faded(0), 0);

    private readonly RewardsSpawner _spawner = new();
    private readonly Widget _markers = new Widget { IgnoresPointer = true }.Fill().Hidden();
    private readonly Label _hint = Kit.Tag(PenaltyTexts.Hint).FontSize(52).Padded(44, 18).Pulsing().Hidden();

    public PenaltyView(PenaltyField field)
    {
        IsOpaque = true;
        Field = field;
        Markers = Enum.GetValues<Direction>()
            .ToDictionary(corner => corner, corner => new AdObject(() => Field.ScreenPointOf(corner)));
        Add(
            Field,
            new Widget().At(Anchor.Top).FillWidth().Tall(ShadeHeight).On(Shade),
            _markers.With(Markers.Values),
            _hint.At(Anchor.Bottom).Margined(Kit.Margin),
            Kit.Column(
                Kit.Row(
                    new LiveCounter(ResourceType.Gold),
                    new LiveCounter(ResourceType.Energy),
                    new LiveCounter(ResourceType.Booster),
                    Kit.Spacer(),
                    ExitButton).Spaced(14).Tall(Kit.Target).FillWidth(),
                TopPanel).At(Anchor.Top).FillWidth().Margined(Kit.Margin),
            AdPanelCloseButton,
            _spawner,
            RewardPopup,
            ExitPopup,
            ResultPanel);
    }

    public PenaltyField Field { get; }

    public IReadOnlyDictionary<Direction, AdObject> Markers { get; }

    public TopPanelController TopPanel { get; } = new();

    public Button ExitButton { get; } = new CloseButton().Hidden();

    /// <summary>For an advertisement shown inside the scene. Ours cover it and close themselves.</summary>
    public Button AdPanelCloseButton { get; } = new CloseButton().Hidden();

    public RewardPopup RewardPopup { get; } = new();

    public ExitPopup ExitPopup { get; } = new();

    public ResultPanel ResultPanel { get; } = new();

    /// <summary>Shows the prizes, wraps them, and sends them to the corners.</summary>
    public void Present(IReadOnlyList<GolieDataReward> slots, Action onLanded) =>
        _spawner.SpawnRewards(slots, Field.ScreenPointOf, Field.ScreenMouth(), () =>
        {
            _markers.Active = ExitButton.Active = true;
            ExitButton.PopIn();
            onLanded();
        });

    /// <summary>While the ball is under way the markers step back, so that it can be seen to go in.</summary>
    public void ShowAiming(bool isAiming)
    {
        _hint.Active = ExitButton.Interactable = isAiming;
        _markers.KillTweens();
        _markers.FadeTo(isAiming ? 1 : 0, MarkerFadeSeconds);
    }

    public void ShowResult(IReadOnlyList<GolieDataReward> slots)
    {
        _hint.Active = ExitButton.Active = false;
        ResultPanel.Init(slots);
    }
}
