/*
 * Connects the field, the view and the rules for the length of the shoot-out. A tap reaches Shoot,
 * the ball's arrival reaches OnTargetHit, and a watched video leads to Score. The reward popup
 * then ends in CloseAdPanel, as an unwatched video does directly, and the next shot is allowed.
 * One flag, changed only by AllowShot, keeps shots from overlapping.
 */
using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>Takes each penalty from the tap, through its flight and its video, back to the spot.</summary>
public sealed class UIController(PenaltyView view, ShootOut shootOut) : IStartable, IDisposable
{
    /// <summary>
    /// Starts false, so taps do nothing until the opening has landed its gifts.
    /// </summary>
    private bool _isTargetSelectable;

    public void Start()
    {
        view.Field.OnSelectedTarget += Shoot;
        view.Field.Ball.OnTargetHit += OnTargetHit;
        view.ExitButton.AddObservableClickEvent(() => view.ExitPopup.InitExitPopup(shootOut.Slots), "penalty_exit_btn");
        view.AdPanelCloseButton.AddObservableClickEvent(CloseAdPanel, "penalty_ad_close_btn");
        view.ExitPopup.ContinueButton.AddObservableClickEvent(view.ExitPopup.Hide, "penalty_continue_btn");
        view.ExitPopup.LeaveButton.AddObservableClickEvent(ClosePenaltySequence, "penalty_leave_btn");
        view.ResultPanel.ReturnToMenuButton.AddObservableClickEvent(ClosePenaltySequence, "penalty_return_btn");

        // The cells must exist before ShowStanding, which updates only those already in the panel.
        view.TopPanel.InitRewards(shootOut.Slots);
        ShowStanding();
        view.Present(shootOut.Slots, () => AllowShot(true));
        Sounds.Play(WhichSound.D2Background);
    }

    public void Dispose() => Sounds.Stop(WhichSound.D2Background);

    private void Shoot(Direction corner)
    {
        if (_isTargetSelectable && shootOut.IsOpen(corner))
        {
            // Shooting is barred before the ball leaves, so a second tap cannot start another
            // shot.
            AllowShot(false);
            view.Field.Shoot(corner);
        }
    }

    private void OnTargetHit(Direction corner)
    {
        if (shootOut.GetRandomReward() is not { } slot)
        {
            return;
        }

        // The corner is closed while the video is pending and reopened if it goes unwatched. Its
        // marker changes only in ShowStanding, so an unwatched video leaves the gift in place.
        shootOut.SetOpen(corner, false);
        Prompts.Video(slot.RewardLabel, isWatched =>
        {
            if (isWatched)
            {
                Score(slot, corner);
            }
            else
            {
                shootOut.SetOpen(corner, true);
                CloseAdPanel();
            }
        });
    }

    private void Score(GolieDataReward slot, Direction corner)
    {
        view.Field.Ball.GoOn();
        Sounds.Play(WhichSound.D2GoalTaraftar);
        ButtonExtensions.LastClickPosition = view.Markers[corner].ScreenPosition.SetToV3();
        // Claiming comes before ShowStanding, which reads the new score, chance and corners.
        shootOut.Claim(slot);
        ShowStanding();
        view.Field.Celebrate();
        view.RewardPopup.Init(slot, CloseAdPanel);
    }

    private void CloseAdPanel()
    {
        view.Field.ReturnToSpot();
        AllowShot(true);
        // This check comes last because AllowShot turns the hint on and ShowResult turns it off
        // again.
        if (shootOut.IsAllClaimed())
        {
            view.ShowResult(shootOut.Slots);
        }
    }

    /// <summary>
    /// The field's wait is requested only when shooting changes from barred to allowed, not on a
    /// repeated call.
    /// </summary>
    private void AllowShot(bool isAllowed)
    {
        // The corners and their videos come back into view: a tap already on its way is meant for what was there.
        if (isAllowed && !_isTargetSelectable)
        {
            view.Field.WaitAsIfShown();
        }

        _isTargetSelectable = isAllowed;
        view.ShowAiming(isAllowed);
    }

    private void ShowStanding()
    {
        view.TopPanel.SetScore(shootOut.Score);
        view.TopPanel.UpdatePercentages(shootOut.Chance);
        foreach (var (corner, marker) in view.Markers)
        {
            // The tick follows the corner scored in, not the prize: a goal at LEFT_UP may pay any
            // open slot.
            marker.SetClaimed(!shootOut.IsOpen(corner));
        }
    }

    private void ClosePenaltySequence()
    {
        // Input stops first, so a second press cannot start another unload. The success popup is
        // shown without waiting for the unload, while the simulation context is created only once
        // it succeeds.
        view.Interactable = false;
        SceneUtils.UnloadSceneAsync(SceneNames.Penalties).Then(
            () => VeskContext.CreateContext(GameContext.Simulation2D),
            error => Log.Error($"Failed to unload scene: {error}"));
        Popups.Show(GameContext.Success);
        view.TopPanel.Active = false;
    }
}
