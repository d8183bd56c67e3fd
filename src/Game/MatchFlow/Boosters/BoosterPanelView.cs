namespace Vesk.Game.MatchFlow;

/// <summary>The three boosters below the pitch. The rating beside them comes and goes with them.</summary>
public sealed class BoosterPanelView : RegisterModule<BoosterPanelPresenter>
{
    private const float HintDelay = 1;

    private readonly MatchUIView _screen;
    private readonly Row _panel;
    private readonly Label _boosterBubble = Kit.Tag(BoosterTexts.DrinkHint, Accent.Reward).FontSize(30).Hidden();

    public BoosterPanelView(MatchUIView screen)
    {
        _screen = screen;
        Buttons = [FreezeButton, X2GoldButton, DrinkBoosterButton];
        _panel = Add(Kit.Row(Buttons).Spaced(10).At(Anchor.BottomRight, -24)
            .Tall(MatchUIView.StripHeight).Padded(0, 16, 0, 0));
        _panel.Add(new BannerClearance(), _boosterBubble.Floating(Anchor.TopRight, 0, 66).Bobbing(8));
        this.After(HintDelay, () => _boosterBubble.Active = true);
    }

    public BoosterButton FreezeButton { get; } = new(BoosterKind.FreezeTime);

    public BoosterButton X2GoldButton { get; } = new(BoosterKind.DoubleGold);

    public BoosterButton DrinkBoosterButton { get; } = new(BoosterKind.Drink);

    public BoosterButton[] Buttons { get; }

    /// <summary>It opens a shop over the match as an empty booster does, and so can be pressed when they can.</summary>
    public Button RemoveAdsButton => _screen.RemoveAdsButton;

    /// <summary>Lies just above the pitch, under the rest of the screen.</summary>
    public FreezeAnimatorEvent Frost { get; } = new();

    public void ShowAll() => _panel.Active = _screen.Strip.Active = true;

    public void HideAll() => _panel.Active = _screen.Strip.Active = false;

    public void SetBoostersActive(bool isActive)
    {
        _panel.Interactable = RemoveAdsButton.Interactable = isActive;
        Array.ForEach(Buttons, button => button.SetButtonActive(isActive));
    }

    public void PauseAllBoosters() => Array.ForEach(Buttons, button => button.Pause());

    public void ResumeAllBoosters() => Array.ForEach(Buttons, button => button.Resume());

    public void HideHint() => _boosterBubble.Active = false;
}
