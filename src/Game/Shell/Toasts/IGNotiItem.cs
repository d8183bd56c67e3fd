namespace Vesk.Game.Shell;

public sealed class IGNotiItem : Widget
{
    /// <summary>The least width of a toast, its words wrapping within it.</summary>
    public const float LeastWidth = 420;

    private const float StayTime = 2;
    private const float GoTime = 0.2f;

    private static readonly Box Skin = new Box(Palette.White, Palette.Muted.Lighter(0.7f), 48)
        .Outlined(Palette.Night, 5)
        .Shadowed(Palette.Night.Faded(0.5f), 8, 8);

    private readonly Label _message = Kit.Text().FontSize(42).Colored(Palette.Night).Lines(3);

    private static readonly Insets Roomy = new(52, 26, 52, 26);

    /// <summary>Narrower at the top and bottom, for a low place such as the foot of the pitch in play.</summary>
    private static readonly Insets Low = new(40, 12, 40, 12);

    public IGNotiItem() => this.On(Skin).Padded(52, 26).AtLeast(LeastWidth).With(_message);

    public string Message => _message.Text;

    /// <summary>Whether it stands in a low place, with less room above and below its words.</summary>
    public bool IsLow
    {
        set => Padding = value ? Low : Roomy;
    }

    public void Play(string message)
    {
        _message.Text = message;
        this.KillTweens();
        Alpha = 1;
        Active = true;
        // It grows to its size without swelling past it, so as never to reach over what it stands clear of.
        this.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutExpo).Unscaled();
        // It goes by shrinking away whole rather than by fading, so that its words never lie thinned over what is
        // beneath it, where neither could be read.
        this.ScaleTo(0, GoTime).After(StayTime).Eased(Ease.InCubic).Unscaled().OnComplete(OnCompleteEvent);
    }

    /// <summary>Goes at once, for a screen that has opened beneath it and has no room for it.</summary>
    public void GiveWay()
    {
        this.KillTweens();
        Active = false;
    }

    private void OnCompleteEvent() => Active = false;
}
