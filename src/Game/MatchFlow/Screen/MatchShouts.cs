using static Vesk.Game.MatchFlow.TextAnimationSO;

namespace Vesk.Game.MatchFlow;

/// <summary>
/// Every animated text of the match screen, each in its place. Those in the middle of the pitch overlap, so a new
/// shout there ends the one before it; the hurry-up at the top stays.
/// </summary>
public sealed class MatchShouts : Widget, ILateTickable
{
    // In the band between the clock and the far goal, over the stands and the boards, where no man stands.
    private readonly AnimatedText _start = new AnimatedText(Palette.White, 80).At(Anchor.Top, 0, BandDrop);
    private readonly AnimatedText _goal = new AnimatedText(Palette.Gold, 190).At(Anchor.Center, 0, 480);
    private readonly AnimatedText _board = new AnimatedText(Palette.White, 150).At(Anchor.Center, 0, 300);
    private readonly AnimatedText _halfTime = new AnimatedText(Palette.White, 160, 0.3f).At(Anchor.Center, 0, 160);
    private readonly AnimatedText _statsRestored = new(Palette.Green.Lighter(0.35f), 80, 0.6f);
    private readonly AnimatedText _endTime = new AnimatedText(Palette.White, 160).At(Anchor.Center, 0, 80);
    // Below the clock, which it hurries, and not over it: in the band above the far goal.
    private readonly AnimatedText _hurryUp = new AnimatedText(Palette.Gold, 72, null).At(Anchor.Top, 0, HurryUpDrop);
    private readonly Widget _hurryUpHolder = new Widget().Fill();
    // Where the hurry-up was, in the band above the far goal, and not across the men in the middle of the pitch.
    private readonly AnimatedText _missed = new AnimatedText(Palette.Red, 80).At(Anchor.Top, 0, BandDrop);
    private readonly AnimatedText _forfeitLoss = new AnimatedText(Palette.Red, 150).At(Anchor.Center, 0, 280);
    private readonly Particles _confetti = Kit.Confetti();

    private const float BandDrop = -196;

    /// <summary>The hurry-up's letters rise as they wave, so it stands lower in the band, clear of the clock's pill.
    /// </summary>
    private const float HurryUpDrop = BandDrop - 28;

    /// <summary>Half the side of a fleck of confetti, at its largest.</summary>
    private const float FleckReach = 20;

    /// <summary>
    /// Where the hurry-up goes when the incident is at the top: down to the band of boards behind the near goal.
    /// </summary>
    private const float HurryUpLowered = 196;

    /// <summary>Between a shout that has moved down and the panel that it makes way for.</summary>
    private const float Gap = 24;

    private readonly AnimatedText[] _middle;
    private PlayInSight? _sight;
    private Func<SKRect?> _panel = () => null;
    private bool _isHurryUpLowered;

    public MatchShouts()
    {
        _middle = [_start, _goal, _board, _halfTime, _statsRestored, _endTime, _missed, _forfeitLoss];
        this.Fill().With(
            _confetti, Held(_start), Held(_goal), Held(_board), Held(_halfTime), Held(_statsRestored),
            Held(_endTime), _hurryUpHolder.With(_hurryUp), Held(_missed), Held(_forfeitLoss));
    }

    /// <summary>
    /// Each shout gives way while the referee, the ball or a man in play by them is under it. As it fades by itself,
    /// its holder fades.
    /// </summary>
    public void KeepInSight(PlayInSight sight)
    {
        _sight = sight;
        _confetti.ShareAt = at => sight.IsOverPlay(FleckRect(at)) ? PlayInSight.SeeThrough : 1;
        // Those in the band see through themselves over anyone who comes up to the boards, the keeper or the ball.
        sight.KeepOffEveryone(_hurryUp, _hurryUpHolder);
        foreach (var text in _middle)
        {
            if (text == _start || text == _missed)
            {
                sight.KeepOffEveryone(text, (Widget)text.Parent!);
            }
            else
            {
                sight.KeepClearOfPlay(text, (Widget)text.Parent!);
            }
        }
    }

    /// <summary>A fleck of the confetti about a point of its own, on the canvas, y up.</summary>
    private SKRect FleckRect(Vector2 at)
    {
        var (middle, corner) = (_confetti.ToScreen(at), _confetti.ToScreen(at + new Vector2(FleckReach)));
        var reach = Math.Abs(corner.X - middle.X);
        return new SKRect(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach);
    }

    /// <summary>The shouts in the middle move down below a panel that comes in over them (the verdict).</summary>
    public void KeepClearOf(Func<SKRect?> panel) => _panel = panel;

    public void LateTick()
    {
        // The hurry-up goes down once for an incident that it would lie over, and stays there until the next.
        if (_sight is { } sight && _hurryUp.ActiveInTree && !_isHurryUpLowered
            && sight.IsOverIncident(PlayInSight.ScreenRect(_hurryUp)))
        {
            _isHurryUpLowered = true;
            _hurryUp.At(Anchor.Bottom, 0, HurryUpLowered);
        }

        var drop = 0f;
        if (_panel() is { } panel)
        {
            foreach (var text in _middle.Where(text => text.ActiveInTree))
            {
                // With y up, a rectangle's "bottom" is its upper edge.
                var rect = PlayInSight.ScreenRect(text);
                rect.Offset(0, -((Widget)text.Parent!).Position.Y);
                var isUnder = rect.Bottom > panel.Top && rect.Top < panel.Bottom;
                if (rect.Left < panel.Right && rect.Right > panel.Left && isUnder)
                {
                    drop = Math.Max(drop, rect.Bottom - panel.Top + Gap);
                }
            }
        }

        foreach (var text in _middle)
        {
            ((Widget)text.Parent!).Position = new Vector2(0, -drop);
        }
    }

    public void ShowKickOff() => Shout((_start, AddWave(StartTimeTag)));

    public void ShowGoal(ScorePair score)
    {
        Shout((_goal, AddWave(GoalTag)), (_board, ScoreLine(score)));
        _confetti.Emit(70);
    }

    public void HalfTimeAnimation() => Shout((_halfTime, AddWave(HalfTimeTag)), (_statsRestored, StatsRestored));

    public void EndTimeAnimation() => Shout((_endTime, AddWave(EndTimeTag)));

    public void ShowHurryUp()
    {
        (_isHurryUpLowered, _hurryUp.Active) = (false, true);
        _hurryUp.At(Anchor.Top, 0, HurryUpDrop).ShowText(AddWave(ForceEventCaption));
    }

    public void HideHurryUp() => _hurryUp.Active = false;

    /// <summary>
    /// The band across the screen that the hurry-up takes while it is down by the near goal, where the drink hint is:
    /// the big words want the band to themselves.
    /// </summary>
    public SKRect? LoweredHurryUp
    {
        get
        {
            if (!_isHurryUpLowered || !_hurryUp.ActiveInTree)
            {
                return null;
            }

            var words = PlayInSight.ScreenRect(_hurryUp);
            return new SKRect(0, words.Top, Stage.CanvasSize.X, words.Bottom);
        }
    }

    public void ShowMissed() => Shout((_missed, AddWave(ForceEventMissed)));

    public void ShowForfeit() => Shout((_forfeitLoss, AddWave(ForfeitLoss)));

    private static Widget Held(AnimatedText text) => new Widget().Fill().With(text);

    private void Shout(params (AnimatedText Text, string Words)[] shouts)
    {
        foreach (var other in _middle.Where(text => !shouts.Any(shout => shout.Text == text)))
        {
            other.Hide();
        }

        foreach (var (text, words) in shouts)
        {
            text.ShowText(words);
        }
    }
}
