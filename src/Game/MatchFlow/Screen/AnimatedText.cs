namespace Vesk.Game.MatchFlow;

/// <summary>Big words over the pitch: they are typed out, stay a moment and fade.</summary>
public sealed class AnimatedText : Label
{
    private const float TypingTime = 0.35f;
    private const float FadeTime = 0.95f;

    /// <summary>A few characters say it all in Chinese, so they need longer to be read.</summary>
    private const float ChineseStay = 1;

    private readonly float? _stay;
    private readonly PitchTimer _disappearance = new();

    /// <param name="stay">Seconds between its last letter and its fading; null keeps it until it is hidden.</param>
    public AnimatedText(SKColor color, float size, float? stay = 0)
        : base(Styles.Shout with { Color = color, Size = size })
    {
        _stay = stay;
        IgnoresPointer = true;
        Active = false;
        this.Margined(Kit.Margin, 0);
        PitchTimer.HoldWhilePaused(this, _disappearance);
    }

    public void ShowText(string text)
    {
        this.KillTweens();
        _disappearance.Dispose();
        Text = text;
        Active = true;
        this.Faded(1).Bump(1.35f);
        this.Reveal(TypingTime).OnComplete(OnTextShown);
    }

    public void Hide()
    {
        this.KillTweens();
        _disappearance.Dispose();
        Active = false;
    }

    private void OnTextShown()
    {
        if (_stay is { } stay)
        {
            var isChinese = DataView.Data.Language == (int)VeskLanguages.Chinese;
            _disappearance.Start(isChinese ? ChineseStay : stay, StartDisappearing);
        }
    }

    private void StartDisappearing() => this.FadeTo(0, FadeTime).Eased(Ease.InQuart).OnComplete(() => Active = false);
}
