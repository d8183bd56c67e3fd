namespace Vesk.Game.Component.ButtonComponent;

/// <summary>Tells the reward buttons of the shop and of the top-up popups what to show.</summary>
public sealed class ButtonEventView : RegisterModule
{
    // An empty button shows the refill timer where its count was.
    private const float TimeWidth = 72;
    private const float ClaimWidth = 87;

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<ButtonEventPresenter>();
    }

    public void Show(RewardButton button) => VeskBus.Publish(new ButtonEvents.OnVidAmountChange
    {
        ResType = button.Type,
        CurrentAmount = button.Left,
        MaxAmount = button.Max,
        formattedAmount = CountText(button),
        sizeDeltaX = LabelWidth(button),
    });

    public void OnGetOne(ButtonEvents.OnGetOne question)
    {
        var button = RewardButton.All.First(button => button.Type == question.ResType);
        question.OnGet?.Invoke(button.Left, button.Max, CountText(button), LabelWidth(button));
    }

    private static string CountText(RewardButton button) => $"{button.Left}/{button.Max}";

    private static float LabelWidth(RewardButton button) => button.Left > 0 ? ClaimWidth : TimeWidth;
}
