namespace Vesk.Game.Component.CupBeet;

/// <summary>A guess costs a video and is final. The cards are filled at opening and after each refresh.</summary>
public sealed class CupBeetPresenter(CupBeetView view) : IStartable
{
    private const int EventTab = 0;
    private const int LeaderboardTab = 1;

    /// <summary>Long enough for the screen to have sprung in and stand still.</summary>
    private const float SecondsToOpen = 1.5f;

    private static readonly (GuessOutcome Outcome, string Name)[] OutcomeButtons =
        [(GuessOutcome.TeamA, "teama"), (GuessOutcome.TeamB, "teamb"), (GuessOutcome.Draw, "vs")];

    private readonly List<MatchItemView> matchItemViews = [];

    public void Start()
    {
        view.Tabs.Tabs[EventTab].AddObservableClickEvent(view.SelectTab, EventTab, "guess_event_btn");
        view.Tabs.Tabs[LeaderboardTab].AddObservableClickEvent(OnLeaderboardBtnClick, "guess_leaderboard_btn");
        view.NameOkButton.AddObservableClickEvent(OnNameOkButtonClicked, "cup_beet_nickname_confirm");
        view.Own(view.NameTxt.Submitted.Subscribe(_ => view.NameOkButton.Click()));
        view.Own(VeskBus.Subscribe<RemoteConfigRefreshResult>(
            FirebaseEvents.REMOTE_CONFIG_REFRESHED, OnRemoteRefreshed));
        VeskBus.Publish(
            FirebaseEvents.REQUEST_REMOTE_CONFIG_REFRESH, new RemoteConfigRefreshRequest(false, "MatchScreenOpened"));
        view.EnterNamePanel.Active = string.IsNullOrWhiteSpace(DataView.Data.Nickname);
        BuildList();

        // Late in a cup the list begins with many matches that need nothing more.
        if (matchItemViews.Find(card => card.Match is { CanClaimWin: true } or { CanPick: true }) is { } first)
        {
            view.ScrollTo(first);
        }
    }

    private void OnRemoteRefreshed(RemoteConfigRefreshResult result)
    {
        if (result.Success)
        {
            BuildList();
        }
    }

    private void BuildList()
    {
        var matches = CupMatch.All();
        matchItemViews.AddRange([.. matches.Skip(matchItemViews.Count).Select(AddCard)]);
        var hasReported = false;
        foreach (var (index, card) in matchItemViews.Index())
        {
            card.Active = index < matches.Count;
            if (card.Active)
            {
                card.Init(matches[index]);
                hasReported |= matches[index].SendWonEvent();
            }
        }

        // A save is slow enough to be seen, so a screen that reports on many matches at once saves once, and only
        // after it has opened.
        if (hasReported)
        {
            SaveOnceOpen().Forget();
        }

        view.ShowHeader(DataView.Data.GuessEvent.EventName, matches.Count(match => !match.HasStarted), matches.Count);
    }

    private static async Task SaveOnceOpen()
    {
        await Wait.Seconds(SecondsToOpen, TimerClock.Unscaled);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
    }

    private MatchItemView AddCard(CupMatch first)
    {
        var (card, prefix) = (view.AddCard(), "guessmatch" + first.Info.Id);
        foreach (var (outcome, name) in OutcomeButtons)
        {
            card[outcome].AddObservableClickEvent(() => Pick(card, outcome), $"{prefix}_{name}_btn");
        }

        card.WinButton.AddObservableClickEvent(() => Claim(card), $"{prefix}_winclaim_btn");
        card.LostButton.AddObservableClickEvent(card.HideVerdict, $"{prefix}_lost_btn");
        return card;
    }

    private void Pick(MatchItemView card, GuessOutcome outcome)
    {
        // Read anew: the match may have kicked off since its card was filled.
        var match = new CupMatch(card.Match!.Info);
        if (!match.CanPick)
        {
            Log.Info($"{(int?)match.Pick ?? -1} is already selected!");
            if (match.HasStarted != card.Match.HasStarted)
            {
                BuildList();
            }

            return;
        }

        VeskBus.Publish(new AdEvents.ShowRewarded
        {
            Reward = "guess_match_confirm",
            Callback = response =>
            {
                if (response.isRewardedCompleted && match.CanPick)
                {
                    match.TryAddGuessData(outcome);
                    card.Init(card.Match);
                }
            },
        });
    }

    private void Claim(MatchItemView card)
    {
        card.Match!.Claim();
        card.HideVerdict();
        view.Celebrate();
    }

    private void OnLeaderboardBtnClick() => ShowLeaderboard().Forget();

    /// <summary>The table of players, a few hundred texts, appears whole in place of the matches.</summary>
    private async Task ShowLeaderboard()
    {
        if (view.Tabs.Selected == LeaderboardTab)
        {
            return;
        }

        await Runtime.Current.Stage.HoldStillAsync();
        if (!view.IsDestroyed && view.Tabs.Selected != LeaderboardTab)
        {
            view.SelectTab(LeaderboardTab);
            VeskBus.Publish(CupBeetLeaderboardEvents.ON_LEADERBOARD_BUTTON_CLICK);
        }
    }

    private void OnNameOkButtonClicked()
    {
        if (string.IsNullOrWhiteSpace(view.NameTxt.Text))
        {
            Toasts.Show(GuessTexts.EnterName);
            return;
        }

        DataView.Data.Nickname = view.NameTxt.Text;
        view.EnterNamePanel.Active = false;
    }
}
