/*
 * Opens and closes the closer look at an incident, with the camera prices left to VarCameras.
 * CheckMoneyAndEnterVarUI pays, then a transition runs ShowOffsideVarUI for an offside or
 * ShowVarUIElements otherwise, and both share Open. Each has its own return method, and both of
 * those end in Leave, which undoes what Open hid. The offside screen can also end the review, by
 * handing its verdict to BallStep.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>Opening and leaving the paid second look: the VAR screen, or for an offside the offside screen.</summary>
public sealed class VarScreens(VarUIPresenter flow, VarCameras cameras, BallStep ball) : ReviewStep(flow)
{
    private const float DefenderCardDelay = 0.2f;

    /// <summary>
    /// Holds the timer for the offside card, so that Leave can cancel it.
    /// </summary>
    private readonly SerialDisposable pendingCards = new();

    private TimelineSliderController Slider => View.VarScreen.TimelineSliderController;

    public void BindButtons()
    {
        var (offside, quiet) = (View.TimelineOffsideController, WhichSound.SelectPlayer);
        Controls.Guard(View.VarCamButton, "var_open_var_screen_btn", CheckMoneyAndEnterVarUI);
        Controls.Guard(View.VarScreen.VarCamReturnButton, "var_close_var_screen_btn", OnVarCamReturn, quiet);
        Controls.Guard(offside.OffsideDecReturnBtn, "var_offside_var_screen_panel_back_btn", OnOffsideReturn, quiet);
        Controls.Guard(
            offside.OffsideDecOffsideBtn,
            "var_offside_var_screen_offside_btn",
            () => ball.OnExtraDecisionChanged(SelectableActions.OffSide));
        Controls.Guard(
            offside.OffsideDecGoalBtn,
            "var_offside_var_screen_goal_btn",
            () => ball.OnExtraDecisionChanged(SelectableActions.Goal));
    }

    private void CheckMoneyAndEnterVarUI()
    {
        Controls.IsLocked = true;
        ReviewTutorial.Unfocus();
        if (cameras.PayForScreen())
        {
            // The screen is changed inside the transition's callback, not at the tap.
            View.TransitionCanvas.ShowTransition(Case.IsOffside ? ShowOffsideVarUI : ShowVarUIElements);
        }

        // Reached when the gold falls short as well; otherwise the guarded buttons would stay
        // dead.
        Controls.UnlockButtonSet();
    }

    private void ShowVarUIElements()
    {
        Tutorial.Show(VarUITutorialSteps.VarSlider);
        Open(VarCameras.Main);
        View.VarScreen.Active = true;
        Controls.PushBack(OnVarCamReturn);
    }

    private void ShowOffsideVarUI()
    {
        // Must come before Open, which chooses the second camera: marked as paid, it counts as
        // owned and no gold is taken for it.
        cameras.SetOutCamState(VarCameras.Second);
        Open(VarCameras.Second);

        // The camera follows the replay, so the replay must be at the pass before the camera's place is read.
        VeskBus.Publish(TIMELINESCENE_ON_OFFSIDE_POS_VAR_SELECTED);
        View.TimelineOffsideController.OpenUI(CalcGoalSideForOffsideUI());
        VeskBus.Publish(TIMELINESCENE_ON_PASS_OFFSIDE_VALUES, Case.OffsideRoles);
        pendingCards.Disposable = View.After(DefenderCardDelay, View.Pointers.ShowOffsidePlayerCard);
        Controls.PushBack(OnOffsideReturn);
    }

    private void Open(int camera)
    {
        VeskBus.Publish(TIMELINESCENE_IS_ENTERED_VAR);
        cameras.OpenForScreen(camera);
        Slider.EnableTimelineSlider(View.CurrentPlayableDirector, View.TimelineManager.VarCameras);
        View.Pointers.CloseShownTeamPointerInfos();
        View.RoadMapHolder.Active = false;
        View.Pointers.SelectButtonsHolder.Active = false;
    }

    /// <summary>Whether the nearer goal lies to the left of the picture.</summary>
    private bool CalcGoalSideForOffsideUI()
    {
        var scene = View.TimelineManager;
        var eye = scene.VarCameras[VarCameras.Second].Position;
        var (toFirst, toSecond) = (scene.GoalSideTraRefs[0].Position - eye, scene.GoalSideTraRefs[1].Position - eye);
        // True when the second goal is nearer or both are equally far. With distances of 30 and 20
        // the comparison gives true, and a reversed camera turns that into false.
        return (toFirst.Length() >= toSecond.Length()) ^ Case.Incident.isOffsideVarCamReversed;
    }

    private void OnVarCamReturn()
    {
        // Taken off before the transition starts, so the back key cannot start the return twice.
        Controls.RemoveBack(OnVarCamReturn);
        View.TransitionCanvas.ShowTransition(() =>
        {
            // The player has found the way back alone, so its hint is no longer needed.
            ReviewTutorial.MarkDone(TutorialName.VarBackBtn);
            Leave();
            // Comes after Leave, whose Unfocus would otherwise hit this new hint.
            Tutorial.Show(VarUITutorialSteps.PositionSelect);
        });
    }

    private void OnOffsideReturn()
    {
        Controls.RemoveBack(OnOffsideReturn);
        View.TransitionCanvas.ShowTransition(() =>
        {
            VeskBus.Publish(TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN);
            Leave();
        });
    }

    private void Leave()
    {
        // Disposes the pending timer, so a player who leaves within 0.2 seconds does not get the
        // offside card over the normal view.
        pendingCards.Disposable = null;
        ReviewTutorial.Unfocus();
        // Published directly, not through VarCameras, so no button state changes here; the next
        // Open sets the shown camera anew.
        VeskBus.Publish(TIMELINESCENE_CHANGE_VARCAM, VarCameras.Main);
        View.VarScreen.Active = false;
        Slider.OnExitVarCamScene();
        View.RoadMapHolder.Active = true;
        MoveTo(RoadmapSliderView.Step.AnalyzePosession);
        View.Pointers.SelectButtonsHolder.Active = true;
        View.Pointers.ShowSelectableButtons();
        View.Pointers.ShowLogoCardReturnComplete();
    }
}
