/*
 * Handles the judging of single players, from the tap on a player's button to the tidying up after
 * a choice. The cast's reports come first and decide which buttons are shown. Select then stores
 * the index that Selected reads, and the panel's buttons act on that player through Give, which
 * records the choice and announces it. OnDesicionButtonPressed takes a decision of the same shape
 * as the announced one, restores the pointers and unlocks the input.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>Choosing a player, and giving him a warning, a card or nothing.</summary>
public sealed class CardStep(VarUIPresenter flow) : ReviewStep(flow)
{
    /// <summary>
    /// Assigning a new timer disposes the one before, so a quick second decision replaces the first
    /// one's pending cards.
    /// </summary>
    private readonly SerialDisposable pendingCards = new();
    /// <summary>
    /// Indexes Case.Players and the selection buttons alike, so both must keep the same order.
    /// </summary>
    private int _charSelectionID;

    private InvolvedPlayer Selected => Case.Players[_charSelectionID];

    public void BindButtons()
    {
        foreach (var (index, button) in View.Pointers.SelectButtons.Index())
        {
            Controls.Guard(button, $"var_select_soccer_player_{index}", () => Select(index), WhichSound.SelectPlayer);
        }

        var (panel, quiet) = (View.DesicionPanel, WhichSound.SelectPlayer);
        Controls.Guard(panel.PlayerWarningButton, "var_give_player_warning_btn", () => Give(VarCamEvent.Warning));
        Controls.Guard(
            panel.PlayerYellowCardButton, "var_give_player_yellow_card_btn", () => Give(VarCamEvent.YellowCard));
        Controls.Guard(panel.PlayerRedCardButton, "var_give_player_red_card_btn", OfferRedCard);
        Controls.Guard(panel.PlayerClearButton, "var_clear_player_decisions_btn", () => Give(VarCamEvent.Clear));
        Controls.Bind(panel.BackButton, "var_go_back_decision_panel_btn", OnReturnFromCharSelection, quiet);
        Controls.Bind(panel.ReturnPanelButton, "var_close_decision_panel_btn", OnReturnFromCharSelection, quiet);
        Controls.Bind(View.RedCardWarningPanel.Confirm, "var_red_card_warning_btn", GiveRedCard);
        Controls.Bind(View.RedCardWarningPanel.Close, "var_red_card_panel_close_btn", View.RedCardWarningPanel.Hide);
    }

    /// <summary>The cast reports its players one by one, in the order of the buttons.</summary>
    public void SetSelectionButtonValues((Team Team, int BotId, bool IsSelectable) reported)
    {
        // The count before the increment is the index: the first report fills player 0 and leaves
        // 1. More reports than players would run past the end of the list.
        var index = Case.ReportedPlayers++;
        Case.Players[index].IsSelectable = reported.IsSelectable;
        View.Pointers.SelectButtons[index].Active = reported.IsSelectable;
    }

    public void OnSoccerCharSelected((Team, int, bool) _)
    {
        MoveTo(RoadmapSliderView.Step.DecisionOnPlayer);
        View.Pointers.SelectButtonsHolder.Active = false;
    }

    public void OnDesicionButtonPressed((VarCamEvent Choice, Team, int) decision)
    {
        Controls.IsLocked = true;
        Controls.RemoveBack(OnReturnFromCharSelection);
        ReviewTutorial.Unfocus();
        View.Pointers.CloseShownTeamPointerInfos();
        // Information leaves the roadmap and the selection buttons as they are; the other choices,
        // GoBack included, lead back to the analysis.
        var goesBack = decision.Choice != VarCamEvent.Information;
        pendingCards.Disposable = View.After(SoccerTimelineSceneManager.FocusMovementTime, () =>
        {
            View.Pointers.ShowLogoCardReturnComplete();
            // The |= can switch the buttons on but not off, so after Information they keep their
            // state.
            View.Pointers.SelectButtonsHolder.Active |= goesBack;
        });
        Tutorial.Show(VarUITutorialSteps.PositionNextButton);
        if (goesBack)
        {
            MoveTo(RoadmapSliderView.Step.AnalyzePosession);
        }

        // Once true this stays true: a yellow card followed by GoBack still counts as a decision.
        // Clear counts as well, and BallStep then asks no question on Continue.
        Case.IsEnteredDecision |= decision.Choice != VarCamEvent.GoBack;
        Controls.UnlockButtonSet();
    }

    private void Select(int index)
    {
        ReviewTutorial.Unfocus();
        // Must be set before the events and the panel below, which read Selected.
        _charSelectionID = index;
        View.Pointers.CloseShownTeamPointerInfos();
        // The callback captures index, not the field, so a later selection does not change which
        // card it shows.
        VeskBus.Publish<Action>(TIMELINESCENE_SEND_FOCUS_CARD_SHOW, () => View.Pointers.ShowCardOnFocusComplete(index));
        VeskBus.Publish(
            TIMELINESCENE_ON_SOCCERCHAR_SELECT, (Selected.Side.Team, Selected.BotId, Selected.IsSelectable));
        VeskBus.Publish(TIMELINESCENE_ON_SELECTION_BUTTON_SET, View.Pointers.SelectButtons[index]);
        // One line for each warning, this review's included: one from the match and one given now
        // make two lines, and none adds nothing.
        var warnings = string.Concat(Enumerable.Repeat($"\n {ReviewTexts.HasWarning}", Selected.Warnings));
        View.DesicionPanel.Show(Selected, Selected.Info + warnings);
        Tutorial.Show(VarUITutorialSteps.PositionCard);
        Controls.PushBack(OnReturnFromCharSelection);
    }

    private void OfferRedCard()
    {
        var side = Selected.Side;
        // A second yellow counts as sent off too. The selected player is left out, so choosing red
        // for him again does not count him twice. One earlier red card and one such teammate make
        // 2, which is compared with the limit.
        var others = Case.Players.Count(player => player != Selected && player.Side == side && player.IsSentOff);
        if (GlobalValues.GetTeamRedCardAmount(side.Team) + others < MatchUIPresenter.MostRedCards)
        {
            GiveRedCard();
            return;
        }

        var question = new MessageBoxData
        {
            header = ReviewTexts.ForfeitHeader,
            message = ReviewTexts.Forfeit,
            confirmMessage = ReviewTexts.Confirm,
            icon = VarUIView.RedCardImage,
        };
        Flow.Ask(question, GiveRedCard);
    }

    private void GiveRedCard()
    {
        View.RedCardWarningPanel.Hide();
        Give(VarCamEvent.RedCard);
    }

    private void Give(VarCamEvent choice)
    {
        // Overwrites the earlier choice, so a yellow card changed to red leaves just the red. It
        // is stored before the event, so listeners find it up to date.
        Selected.Given = choice;
        Announce(choice);
    }

    private void OnReturnFromCharSelection()
    {
        // The lock is checked here because the back key and the unguarded back buttons call this
        // directly. Given stays untouched.
        if (!Controls.IsLocked)
        {
            Announce(VarCamEvent.GoBack);
        }
    }

    private void Announce(VarCamEvent choice) =>
        VeskBus.Publish(TIMELINESCENE_DECISION_CHANGED, (choice, Selected.Side.Team, Selected.BotId));
}
