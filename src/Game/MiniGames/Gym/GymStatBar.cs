namespace Vesk.Game.GYM;

/// <summary>How full a stat is, as a bar with its value on it.</summary>
public sealed class GymStatBar : Widget
{
    private readonly GymStat stat;
    private readonly LabelledBar bar;

    public GymStatBar(GymStat stat, float height)
    {
        this.stat = stat;
        bar = Add(new LabelledBar(stat.Accent, height));
        bar.Bar.Background = Skins.Pill;
        this.FillWidth();
    }

    public float Share => bar.Bar.Value;

    public void Refresh(float seconds = 0)
    {
        bar.Label.Text = $"{(int)stat.Saved.GetActiveStatValue}";
        bar.Bar.KillTweens();
        if (seconds > 0)
        {
            bar.Bar.FillTo(stat.Share, seconds).Eased(Ease.Linear);
            bar.Label.Bump(1.4f);
        }
        else
        {
            bar.Bar.Value = stat.Share;
        }
    }
}
