namespace Vesk.Game.GYM;

/// <summary>How full a stat is, as a bar with its value on it, or beside it where the row has room.</summary>
public sealed class GymStatBar : Widget
{
    /// <summary>Room for "100" beside the bar, so that the bars of a list line up.</summary>
    private const float ValueWidth = 96;

    private readonly GymStat stat;
    private readonly Bar bar;
    private readonly Label value;

    /// <param name="isValueBeside">Puts the value after the bar's end rather than over its fill's edge.</param>
    public GymStatBar(GymStat stat, float height, bool isValueBeside = false)
    {
        this.stat = stat;
        if (isValueBeside)
        {
            bar = Kit.Bar(stat.Accent, height).Grow();
            value = Kit.Number().FontSize(height * 0.8f).Aligned(Alignment.End).Wide(ValueWidth);
            Add(Kit.Row(bar, value).FillWidth());
        }
        else
        {
            var labelled = Add(new LabelledBar(stat.Accent, height));
            (bar, value) = (labelled.Bar, labelled.Label);
        }

        bar.Background = Skins.Pill;
        this.FillWidth();
    }

    public float Share => bar.Value;

    public Bar Bar => bar;

    public Label Value => value;

    /// <summary>Shows the stat as it stands; over <paramref name="seconds"/>, the value counts up as the bar fills.
    /// </summary>
    public void Refresh(float seconds = 0)
    {
        var now = (int)stat.Saved.GetActiveStatValue;
        bar.KillTweens();
        value.KillTweens();
        if (seconds > 0 && int.TryParse(value.Text, out var shown))
        {
            bar.FillTo(stat.Share, seconds).Eased(Ease.Linear);
            Tween.Value(shown, now, seconds, counted => value.Text = $"{(int)MathF.Round(counted)}")
                .Eased(Ease.Linear).OwnedBy(value);
            value.Bump(1.4f);
        }
        else
        {
            value.Text = $"{now}";
            bar.Value = stat.Share;
        }
    }
}
