namespace Vesk.SDK.Notification;

/// <summary>Asks whether the game may show reminders.</summary>
public sealed class PermissionPromptView : RegisterModule
{
    private static readonly Phrase Title = new(2410, "Stay in the Game");
    private static readonly Phrase Question = new(2411, "May we remind you when something is waiting?");
    private static readonly Phrase Where = new(2412, "Reminders appear in this window only.");
    private static readonly Phrase Allow = new(2413, "Allow");
    private static readonly Phrase NotNow = new(2414, "Not now");
    private static readonly Phrase EnergyBack = new(2415, "Your energy is back");
    private static readonly Phrase GiftReady = new(2416, "A daily gift is ready");
    private static readonly Phrase NewMissions = new(2417, "New missions have arrived");

    public PermissionPromptView() => Layer = Layers.System;

    public override void Register(ScopeBuilder builder) => PerRun<LocalNotifications>.Value.Prompt = Ask;

    private static Row Example(string icon, Phrase text) =>
        Kit.ListRow(Kit.Icon(icon), Kit.Text(text).Aligned(Alignment.Start).Grow());

    private async Task<bool> Ask()
    {
        var answer = new TaskCompletionSource<bool>();
        var (allow, refuse) = (Kit.PrimaryButton(Allow), Kit.QuietButton(NotNow));
        var dialog = Add(Kit.Dialog(
            Title,
            Kit.Stack(Kit.Glow(480, Palette.Gold.Faded(0.5f)), Kit.Icon("bell", 220).Bobbing()),
            Kit.Text(Question).FontSize(42),
            Kit.Column(Example("energy", EnergyBack), Example("gift", GiftReady), Example("tab-missions", NewMissions))
                .Spaced(12).FillWidth(),
            Kit.Note(Where),
            Kit.Row(refuse.Grow(), allow.Grow()).FillWidth()).WithoutClose());
        allow.AddObservableClickEvent(() => answer.TrySetResult(true), "notification_allow_btn");
        refuse.AddObservableClickEvent(() => answer.TrySetResult(false), "notification_deny_btn");

        var isAllowed = await answer.Task;
        dialog.Destroy();
        return isAllowed;
    }
}
