using System.Runtime.CompilerServices;

namespace Vesk.Workbench;

/// <summary>
/// Plays the real game as a person would, by pointer alone: it presses the buttons in reach and drags the joystick.
/// It reads the game only to know where the incident is and what the right decision would be.
/// </summary>
public sealed class AutoPlayer(TestGame game, Skill skill = Skill.Perfect, int seed = 1)
{
    /// <summary>Looking over the screen costs far more than a frame, so it is done a few times a second.</summary>
    private const int FramesPerLook = 15;

    private const double StallSeconds = 400;

    private readonly Random random = new(seed);
    private readonly JoystickHand hand = new();
    private readonly MenuWalker menus = new(game);
    private ReviewPlan? plan;

    /// <summary>The match scene's view, or null between matches.</summary>
    public MatchMakerView? Match => Scenes.Get(SceneNames.Match)?.Scope.Resolve<MatchMakerView>();

    /// <summary>Plays on, from wherever the game is, until a condition holds.</summary>
    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var deadline = Time.Unscaled + StallSeconds;
        var nextLook = Time.Frame;
        var match = Match;
        while (!condition())
        {
            if (Time.Unscaled > deadline)
            {
                throw new GameStalledException(
                    $"Played for {StallSeconds} s without {awaited}, to minute {match?.MatchData.matchTime}. "
                    + game.Describe());
            }

            if (Time.Frame >= nextLook)
            {
                nextLook = Time.Frame + FramesPerLook;
                match = Match;
                if (Look(match))
                {
                    continue;
                }
            }

            game.Step();
        }

        hand.LetGo();
    }

    /// <summary>Plays until the clock of a match runs.</summary>
    public void PlayUntilKickOff() => PlayUntil(() => IsUnderWay(Match));

    /// <summary>Plays until the review of an incident is on the screen, with nothing pressed in it yet.</summary>
    public void PlayUntilReview()
    {
        PlayUntil(() => !game.IsOpen(GameContext.VarScene));
        PlayUntil(() => game.IsOpen(GameContext.VarScene));
    }

    /// <summary>Plays the running match, or else the next, until it is settled. Returns its rating.</summary>
    public float PlayMatch()
    {
        var before = GlobalValues.levelEndData;
        PlayUntil(() => GlobalValues.levelEndData != before);
        game.RunUntil(() => !Scenes.IsLoaded(SceneNames.Match) && !Scenes.IsLoaded(SceneNames.Review));
        game.Step(2);
        return GlobalValues.GetRefereePositionsPoint();
    }

    private static bool IsUnderWay(MatchMakerView? match) => match is { Pitch.Director.OnKickoff: false };

    /// <summary>Does what the screen calls for, and tells whether that took frames.</summary>
    private bool Look(MatchMakerView? match)
    {
        var isOnPitch = game.Context == GameContext.Simulation2D && Time.Scale > 0;
        if (isOnPitch && IsUnderWay(match) && Run(match!))
        {
            return false;
        }

        hand.LetGo();
        var buttons = game.ButtonsInReach();
        return (game.IsOpen(GameContext.VarScene) && Review(match!.CurrentForcedEvent!, buttons))
            || menus.Step(buttons);
    }

    /// <summary>Follows the ball, or runs to the open incident. False while something covers the joystick.</summary>
    private bool Run(MatchMakerView match)
    {
        var pitch = match.Pitch;
        if (skill == Skill.Absent && !game.Data.IsFirstPlay)
        {
            return hand.CanReach(pitch.Joystick);
        }

        var target = match.CurrentForcedEvent is { eventOccurPositions: var spot } && GlobalValues.IsInVarSceneOn
            ? new Vector3(spot.X, 0, spot.Y)
            : pitch.Director.Ball.Position;
        var way = pitch.Camera.ToScreen(target) - pitch.Camera.ToScreen(pitch.Referee.Position);

        // Running tires him, so he only strolls after the ball when it gets well away.
        const float NearEnough = 330;
        return hand.Steer(pitch.Joystick, GlobalValues.IsInVarSceneOn || way.Length() > NearEnough ? way : default);
    }

    private bool Review(ForceEventUpdated incident, ButtonsInReach buttons)
    {
        if (plan?.Incident != incident)
        {
            plan = new ReviewPlan(incident, game.Data.IsFirstPlay ? Skill.Perfect : skill, random);
        }

        if (plan.Wanted().FirstOrDefault(buttons.Contains) is not { } wanted)
        {
            return false;
        }

        plan.Pressed(wanted);
        game.Tap(buttons[wanted].Last());
        return true;
    }
}
