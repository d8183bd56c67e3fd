namespace Vesk.Game.Career;

/// <summary>The requests that the career's screens make of tutorials, popups and ads, spelt short.</summary>
internal static class Prompts
{
    public static void Point(TutorialName tutorial, Button? target = null, float delay = 0) =>
        VeskBus.Publish(new FocuserEvents.OnFocus
        {
            tutorialName = tutorial,
            btn = target,
            targetRectTransform = target,
            delayDuration = delay,
        });

    public static void StopPointing() => VeskBus.Publish(new FocuserEvents.OnUnfocus());

    /// <summary>A second request for an open or waiting popup would later swallow another popup's turn.</summary>
    public static void ShowOnce(GameContext popup)
    {
        if (!VeskBus.Request<GameContext, bool>(PopupEvents.IS_POPUP_EXISTS, popup))
        {
            Popups.Show(popup);
        }
    }

    /// <param name="then">Told whether the video was watched to its end.</param>
    public static void Video(string placement, Action<bool> then) => VeskBus.Publish(new AdEvents.ShowRewarded
    {
        Reward = placement,
        Callback = response => then(response.isRewardedCompleted),
    });

    public static void HideHome() => VeskBus.Publish(new LevelEvents.OnLevelLoadCenter());

    public static void ShowHome() => VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
}
