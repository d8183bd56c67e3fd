/*
 * Builds the offline panel, hidden at first, and puts it on the busy layer. The presenter switches
 * it on and off at each check, so the view holds no network logic.
 */
namespace Vesk.Game.Shell;

/// <summary>Covers the game while a player who sees ads is offline.</summary>
public sealed class InternetCheckerView : RegisterModule<InternetCheckerPresenter>
{
    private static readonly Phrase Title = new(2006, "No connection");
    private static readonly Phrase Advice =
        new(2007, "Check your internet connection. Play resumes as soon as you are back online.");

    public InternetCheckerView()
    {
        Layer = Layers.Busy;
        Add(NoInternetPanel);
    }

    /// <summary>
    /// Has no close button, so it goes only when the presenter finds the player online or no longer
    /// seeing ads.
    /// </summary>
    public Widget NoInternetPanel { get; } = Kit.Dialog(
            Title,
            Kit.Stack(Kit.Glow(520, Palette.Red.Faded(0.35f)), Kit.Icon("wifi-off", 280)),
            Kit.Text(Advice),
            Kit.Spinner(88))
        .Accented(Accent.Danger)
        .WithoutClose()
        .Hidden();
}
