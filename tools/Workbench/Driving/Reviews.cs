namespace Vesk.Workbench;

/// <summary>Opens the review on any incident at once, as the match would but without playing up to it.</summary>
public static class Reviews
{
    /// <summary>A copy of the pool's first incident that suits.</summary>
    public static ForceEventUpdated Incident(Func<ForceEventUpdated, bool> suits) =>
        IncidentLibrary.Pool.First(suits).Clone();

    public static ForceEventUpdated Foul() => Incident(incident =>
        incident is { arisingEvent: ArisingEvent.Fault, isPositionHasGiveBall: false }
        && incident.playerIndexes is [{ isSelectable: true }, { isSelectable: true }, ..]);

    public static ForceEventUpdated Offside() => Incident(incident => incident.arisingEvent == ArisingEvent.OffSide);

    extension(TestGame game)
    {
        /// <param name="history">Gives the involved players their earlier cards.</param>
        public VarUIView OpenReview(ForceEventUpdated incident, Action<List<BotMatchData>>? history = null)
        {
            VeskBus.Publish(new LevelEvents.OnLevelLoadCenter());
            var clubs = Atlas.Current.Countries[0].leagues[0].teams;
            var (up, down) = (clubs[0], clubs[2]);
            var bots = incident.playerIndexes.ConvertAll(player =>
            {
                var club = player.playerTeam == Team.TeamUp ? up : down;
                var looks = club.teamPlayer[player.playerPosition];
                return new BotMatchData
                {
                    appearence = looks,
                    colorData = club.teamColors,
                    currentTeamData = player.playerTeam,
                };
            });
            history?.Invoke(bots);
            var data = new ForceEventCompressedData(incident, bots, up, down, refereeDistance: 0);
            VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_START, data);
            if (Scenes.Get(SceneNames.Review) is null)
            {
                Scenes.Load(SceneNames.Review);
            }

            return game.Run(0.5).Find<VarUIView>();
        }

        /// <summary>Opens the review and sits through the first viewing.</summary>
        public VarUIView WatchReview(ForceEventUpdated incident, Action<List<BotMatchData>>? history = null)
        {
            var view = game.OpenReview(incident, history);
            game.Tap("var_first_play_btn");
            game.RunUntil(() => view.BottomButtonsPanel.ActiveInTree);
            game.Run(0.5);
            return view;
        }

        /// <summary>Taps buttons of the review in turn, and lets the screen come to rest after each.</summary>
        public void Choose(params IEnumerable<string> buttons)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.Run(1.1);
            }
        }
    }
}
