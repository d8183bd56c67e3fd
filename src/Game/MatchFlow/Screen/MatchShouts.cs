using static Vesk.Game.MatchFlow.TextAnimationSO;

namespace Vesk.Game.MatchFlow;

/// <summary>Every animated text of the match screen, each in its place.</summary>
public sealed class MatchShouts : Widget
{
    private readonly AnimatedText _start = new AnimatedText(Palette.White, 150).At(Anchor.Center, 0, 420);
    private readonly AnimatedText _goal = new AnimatedText(Palette.Gold, 190).At(Anchor.Center, 0, 480);
    private readonly AnimatedText _board = new AnimatedText(Palette.White, 150).At(Anchor.Center, 0, 300);
    private readonly AnimatedText _halfTime = new AnimatedText(Palette.White, 160, 0.3f).At(Anchor.Center, 0, 160);
    private readonly AnimatedText _statsRestored = new(Palette.Green.Lighter(0.35f), 80, 0.6f);
    private readonly AnimatedText _endTime = new AnimatedText(Palette.White, 160).At(Anchor.Center, 0, 80);
    private readonly AnimatedText _hurryUp = new AnimatedText(Palette.Gold, 88, null).At(Anchor.Top, 0, -196);
    // Below the middle line, so that a pin running out as a goal goes in does not write over its score.
    private readonly AnimatedText _missed = new AnimatedText(Palette.Red, 170).At(Anchor.Center, 0, -140);
    private readonly AnimatedText _forfeitLoss = new AnimatedText(Palette.Red, 150).At(Anchor.Center, 0, 280);
    private readonly Particles _confetti = Kit.Confetti();

    public MatchShouts() => this.Fill().With(
        _confetti, _start, _goal, _board, _halfTime, _statsRestored, _endTime, _hurryUp, _missed, _forfeitLoss);

    public void ShowKickOff() => _start.ShowText(AddWave(StartTimeTag));

    public void ShowGoal(ScorePair score)
    {
        _goal.ShowText(AddWave(GoalTag));
        _board.ShowText(ScoreLine(score));
        _confetti.Emit(70);
    }

    public void HalfTimeAnimation()
    {
        _halfTime.ShowText(AddWave(HalfTimeTag));
        _statsRestored.ShowText(StatsRestored);
    }

    public void EndTimeAnimation() => _endTime.ShowText(AddWave(EndTimeTag));

    public void ShowHurryUp() => _hurryUp.ShowText(AddWave(ForceEventCaption));

    public void HideHurryUp() => _hurryUp.Active = false;

    public void ShowMissed() => _missed.ShowText(AddWave(ForceEventMissed));

    public void ShowForfeit() => _forfeitLoss.ShowText(AddWave(ForfeitLoss));
}
