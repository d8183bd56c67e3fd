/*
 * Carries the review from the end of judging to its end, as a chain of button handlers that report
 * choices over VeskBus. Continue leads to Enter, straight or after a question, and Enter moves on
 * to the ball decision. From there GiveBall may open a second panel for the restart, while
 * PlayAdvantage and OnExtraDecisionChanged finish at once. Whoever gets the ball is published
 * before Flow.OnReturnTo2DScene is called. Handlers pushed for the back key are taken off again by
 * the method that goes back.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>Deciding who gets the ball and how play restarts, which ends the review.</summary>
public sealed class BallStep(VarUIPresenter flow) : ReviewStep(flow)
{
    public void BindButtons()
    {
        var (panel, noCard, quiet) = (View.GiveBallPanel, View.NonSelectedPlayerContinue, WhichSound.SelectPlayer);
        Controls.Guard(View.ContinueButton, "var_continue_btn", Continue);
        Controls.Guard(noCard.Confirm, "var_confirm_no_decision_continue_btn", Enter);
        Controls.Bind(noCard.Close, "var_close_no_decision_continue_btn", noCard.Hide);
        Controls.Guard(panel.GiveBallTeamUpButton, "var_give_ball_team_up_btn", () => GiveBall(Case.Up));
        Controls.Guard(panel.GiveBallTeamDownButton, "var_give_ball_team_down_btn", () => GiveBall(Case.Down));
        Controls.Guard(panel.GiveBallDropButton, "var_give_ball_play_advantage_btn", PlayAdvantage);
        Controls.Guard(panel.BackButton, "var_give_ball_panel_back_btn", ReturnToFirstStep, quiet);
        foreach (var (action, button) in panel.Choices)
        {
            Controls.Guard(button, Restarts.ExtendedButton(action), () => OnExtraDecisionChanged(action));
        }

        var after = View.AfterDecisionPanel;
        Controls.Guard(after.BackButton, "var_after_decision_panel_back_btn", ReturnFromAfterDecision, quiet);
        foreach (var (action, button) in after.Choices)
        {
            Controls.Bind(button, Restarts.AfterDecisionButton(action), () => Restart(action));
        }
    }

    /// <summary>A choice that names the side and the restart in one.</summary>
    public void OnExtraDecisionChanged(SelectableActions action)
    {
        // When the incident names no side for the action, an offside gives the ball to the other
        // side: with Up attacking, DropBallType.TeamDown is published.
        VeskBus.Publish(TIMELINESCENE_DROPBALL_CHANGED, Case.SideGiven(action).GetsBall);
        Restart(ForceEventUpdated.ToRestart(action));
    }

    private void Continue()
    {
        Controls.IsLocked = true;
        // The question is skipped when nobody could have been judged: with two players who are
        // both not selectable, Any is false and Enter runs directly.
        if (Case.IsEnteredDecision || DataView.Data.IsFirstPlay || !Case.Players.Any(player => player.IsSelectable))
        {
            Enter();
        }
        else
        {
            Sounds.Play(WhichSound.Warning);
            var question = new MessageBoxData
            {
                header = ReviewTexts.NoCardHeader,
                message = ReviewTexts.NoCardMessage,
                confirmMessage = ReviewTexts.Confirm,
                icon = VarUIView.WarningImage,
            };
            Flow.Ask(question, Enter);
        }

        // This runs with the question still open too, because the guarded confirm button does
        // nothing while the lock is on.
        Controls.UnlockButtonSet();
    }

    private void Enter()
    {
        View.HideAllPanels();
        ReviewTutorial.Unfocus();
        View.Pointers.CloseShownTeamPointerInfos();
        // The event carries the method as its payload, so the card appears when the receiver calls
        // it, not here.
        VeskBus.Publish<Action>(TIMELINESCENE_SEND_FOCUS_CARD_SHOW, View.Pointers.ShowCardOnDecisionFocusComplete);
        VeskBus.Publish(TIMELINESCENE_CHANGE_CAM_TO_DECISION);
        Tutorial.Show(VarUITutorialSteps.PositionDropBall);
        MoveTo(RoadmapSliderView.Step.WhichSideBall);
        Controls.PushBack(ReturnToFirstStep);
    }

    private void ReturnToFirstStep()
    {
        // Delegates of the same method and object are equal, so this finds the handler that Enter
        // pushed. If it is gone already, nothing happens.
        Controls.RemoveBack(ReturnToFirstStep);
        View.HideAllPanels();
        VeskBus.Publish(TIMELINESCENE_CHANGE_VARCAM, 0);
        View.Pointers.ShowLogoCardReturnComplete();
        View.Pointers.SelectButtonsHolder.Active = true;
        MoveTo(RoadmapSliderView.Step.AnalyzePosession);
    }

    private void PlayAdvantage()
    {
        VeskBus.Publish(TIMELINESCENE_DROPBALL_CHANGED, DropBallType.DropBall);
        Flow.OnReturnTo2DScene();
    }

    private void GiveBall(ReviewSide side)
    {
        VeskBus.Publish(TIMELINESCENE_DROPBALL_CHANGED, side.GetsBall);
        OpenAfterDecisionEligible(side);
    }

    private void OpenAfterDecisionEligible(ReviewSide side)
    {
        ReviewTutorial.Unfocus();
        // One restart of this side that is not playable is enough to end the review here, even if
        // its others are playable. No restart is published then.
        if (Restarts.All.Any(action => side.Restarts.HasFlag(action) && !Restarts.IsPlayable(action)))
        {
            Flow.OnReturnTo2DScene();
            return;
        }

        View.GiveBallPanel.Active = false;
        View.AfterDecisionPanel.Show(side);
        // ReturnToFirstStep stays registered underneath, as each way back removes just its own
        // handler.
        Controls.PushBack(ReturnFromAfterDecision);
    }

    /// <summary>
    /// The side published by GiveBall is not withdrawn; the next choice on the ball panel publishes
    /// its own.
    /// </summary>
    private void ReturnFromAfterDecision()
    {
        Controls.RemoveBack(ReturnFromAfterDecision);
        View.HideAllPanels();
        View.GiveBallPanel.Active = true;
    }

    private void Restart(SelectableActions action)
    {
        VeskBus.Publish(TIMELINESCENE_AFTERDECISION_CHANGED, action);
        Flow.OnReturnTo2DScene();
    }
}
