/*
 * Lists pictures of signing in, of notifications and of rewards flying to their counters. Most are
 * brought about by a message on the bus or a changed counter, followed by a wait chosen to catch
 * the moment.
 */
namespace Vesk.Workbench;

/// <summary>Signing in, notifications, and rewards on their way to the counters.</summary>
internal sealed class ServiceShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new(GameContext.LoginPopup),
        new("LoginPopup-picker", OpenPicker),
        new("LoginPopup-linked", game =>
        {
            OpenPicker(game);
            game.Tap("account_picker_0_btn");
            // Settles after signing in, so that the login popup is opened again from a quiet
            // screen.
            game.Run(5).Settle().Open(GameContext.LoginPopup);
        }),
        new("LoginPopup-busy", game => Publish(game, FirestoreEvents.SHOW_LOADING_PANEL)),
        new("Notification-permission", game => Publish(game, LocalNotiEvents.SEND_PERMISSON)),
        new("Notification-banner", game =>
        {
            // Permission is granted before the notification is sent, so the permission request
            // does not stand in for the banner.
            PerRun<LocalNotifications>.Value.SetPermission(NotificationPermission.Authorized);
            VeskBus.Publish(LocalNotiEvents.SEND_NOTIFICATION_BYPASS, NotificationTrigger.Rwrd_If_No_Login_9_Days);
            game.Run(11);
        }),
        new("Rewards-flying", game =>
        {
            // The click position is set first, as the point the rewards set out from. Energy
            // follows 0.4 after gold, so two flights are caught at different stages.
            ButtonExtensions.LastClickPosition = new Vector3(540, 700, 0);
            ResourceManager.Gold += 150;
            game.Run(0.4);
            ResourceManager.Energy += 5;
            game.Run(0.2);
        }),
    ];

    private static void OpenPicker(TestGame game)
    {
        game.Open(GameContext.LoginPopup);
        game.Tap("login_google_btn");
        game.Run(0.5);
    }

    private static void Publish(TestGame game, string key)
    {
        VeskBus.Publish(key);
        game.Run(0.6);
    }
}
