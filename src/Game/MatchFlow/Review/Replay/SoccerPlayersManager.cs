using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.TimelineScene;

/// <summary>Dresses the replay's cast as the players of the match, with the keepers, bystanders and ball.</summary>
public sealed class SoccerPlayersManager : WorldNode
{
    public const int CastSize = 6;

    /// <summary>Shirts nearer in colour than this cannot be told apart in a tangle of legs.</summary>
    private const float ClashingShirts = 0.42f;

    private const int Shirts = PlayerAppearence.HighestNumber + 1;

    private readonly List<Figure> extras = [];
    private readonly SerialDisposable capture = new();
    private int? upperMask;
    private (FigureKit Up, FigureKit Down) kits = (FigureKit.Default, FigureKit.Default);
    private (TeamData Up, TeamData Down)? clubs;

    /// <summary>
    /// For each side, by its number, whether the cast wears each shirt number: plain arrays, where sets of pairs would
    /// have their code compiled in the frame that first dresses a replay.
    /// </summary>
    private bool[][] castNumbers = NoNumbers();

    public SoccerPlayersManager()
    {
        Add([.. Members, Ball]);
        Own(capture);
    }

    /// <summary>Member k plays the incident's involved player k.</summary>
    public IReadOnlyList<SelectableChar> Members { get; } =
        [.. Enumerable.Range(0, CastSize).Select(_ => new SelectableChar().Hidden())];

    public Football Ball { get; } = new();

    /// <summary>Those in the replay who are not judged, in the order of its actors after the cast.</summary>
    public IReadOnlyList<Figure> Extras => extras;

    /// <summary>The ready-made kit of a jersey id: 1 to 39 are those of clubs, 40 to 53 of nations.</summary>
    public static FigureKit GetFormaMaterial(int formID) =>
        Content.LoadAll<FigureKit>("Figures/Kits").ElementAtOrDefault(formID - 1) ?? FigureKit.Default;

    public void Initialize()
    {
        foreach (var member in Members)
        {
            member.Init();
        }

        Own(
            VeskBus.Subscribe<List<BotMatchData>>(TIMELINESCENE_GET_SOCCERCHAR_APPEARENCES, OnSet3DSceneSoccerChars),
            VeskBus.Subscribe<ForceEventUpdated>(TIMELINESCENE_ON_FORCEDEVENT_SET, OnSet3DSceneTeamDatas),
            VeskBus.Subscribe<List<IdOffsideValues>>(TIMELINESCENE_ON_PASS_OFFSIDE_VALUES, OnOffsideDictValuesGet),
            VeskBus.Subscribe(TIMELINESCENE_ON_OFFSIDE_POS_VAR_SELECTED, () => SetOffsideLook(true)),
            VeskBus.Subscribe(TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN, () => SetOffsideLook(false)),
            VeskBus.Subscribe<int>(TIMELINESCENE_PASS_SELECTED_CHAR_OFFSIDE_VALUE, OnOffsideDefenderAssigned));
    }

    /// <summary>Each club's own kit, unless the two clash: then the upper side changes, as visitors do.</summary>
    public (FigureKit Up, FigureKit Down) ChooseKits(TeamData up, TeamData down)
    {
        // Drawn as the kits are first chosen, not as the cast is built: that may be long before, ahead of the review.
        var mask = upperMask ??= Rng.Range(0, 2);
        clubs = (up, down);
        var (own, other) = (KitOf(up, mask), KitOf(down, 1 - mask));
        if (FigureKit.Distance(own.Shirt, other.Shirt) < ClashingShirts)
        {
            SKColor[] spare = [Palette.White, Palette.PanelDark, Palette.Gold];
            var shirt = spare.MaxBy(color => FigureKit.Distance(color, other.Shirt));
            own = new FigureKit(shirt, own.Shirt, shirt, shirt);
        }

        return kits = (own, other);
    }

    /// <summary>Dresses those in the replay who are not judged.</summary>
    public void DressExtras(Replay replay)
    {
        var extrasInUse = replay.Actors.Count - replay.CastCount;
        while (extras.Count < extrasInUse)
        {
            extras.Add(Add(new Figure()));
        }

        bool[][] worn = [.. castNumbers.Select(numbers => (bool[])numbers.Clone())];
        for (var index = 0; index < extras.Count; index++)
        {
            var extra = extras[index];
            extra.Active = index < extrasInUse;
            if (extra.Active && replay.Actors[replay.CastCount + index] is var actor)
            {
                extra.Dress(LookOf(actor, worn[(int)actor.Team]));
            }
        }
    }

    /// <summary>
    /// In a match, a bystander is one of the men on the pitch: the keeper in his own shirt and number, and the others
    /// in numbers of their club's line-up that the cast does not wear.
    /// </summary>
    /// <param name="worn">By number, whether one of the actor's side wears it already.</param>
    private FigureLook LookOf(ReplayActor actor, bool[] worn)
    {
        var look = actor.Look(KitOf(actor.Team), KitOf(actor.Team.Opposite()));
        if (clubs is not var (up, down))
        {
            return look;
        }

        var club = actor.Team == Team.TeamUp ? up : down;
        if (actor.IsKeeper)
        {
            var keeper = club.teamPlayer.ElementAtOrDefault(BotManager.BotsPerSide);
            return look with
            {
                Kit = FigureKit.KeeperIn(PitchColors.Keeper(actor.Team, up, down)),
                Number = keeper is { jerseyNumber: var number } && IsShirtNumber(number) ? number : 1,
            };
        }

        var free = new List<int>();
        for (var index = 0; index < Math.Min(BotManager.BotsPerSide, club.teamPlayer.Length); index++)
        {
            var number = club.teamPlayer[index].jerseyNumber;
            if (IsShirtNumber(number) && !worn[number])
            {
                free.Add(number);
            }
        }

        if (free.Count == 0)
        {
            return look;
        }

        var chosen = free[actor.Number % free.Count];
        worn[chosen] = true;
        return look with { Number = chosen };
    }

    private static bool IsShirtNumber(int number) => number is >= 0 and < Shirts;

    private static bool[][] NoNumbers() => [new bool[Shirts], new bool[Shirts]];

    public void Pose(Replay replay, float time)
    {
        for (var index = 0; index < replay.Actors.Count; index++)
        {
            var figure = index < replay.CastCount ? Members[index].Figure : extras[index - replay.CastCount];
            replay.Pose(index, time, figure.Skeleton);
            figure.Show();
        }

        for (var index = 0; index < replay.CastCount; index++)
        {
            Members[index].UpdateShadow();
        }

        (Ball.Position, Ball.Rotation) = replay.Ball(time);
    }

    private static FigureKit KitOf(TeamData club, int mask) =>
        club.teamColors.hasOriginalForma ? GetFormaMaterial(club.jerseyID) : FigureKit.Of(club.teamColors, mask);

    private FigureKit KitOf(Team team) => team == Team.TeamUp ? kits.Up : kits.Down;

    private void OnSet3DSceneSoccerChars(List<BotMatchData> bots)
    {
        SKColor[] boots = [.. FigureLook.BootColors];
        boots.ShuffleArray();
        castNumbers = NoNumbers();
        foreach (var bot in bots)
        {
            if (bot.GetAppearence.jerseyNumber is var number && IsShirtNumber(number))
            {
                castNumbers[(int)bot.currentTeamData][number] = true;
            }
        }

        for (var index = 0; index < Members.Count; index++)
        {
            var member = Members[index];
            member.Active = index < bots.Count;
            if (member.Active && bots[index] is var bot)
            {
                var side = bot.currentTeamData;
                member.SetSoccerCharAppearence(bot.GetAppearence, KitOf(side), boots[(int)side]);
            }
        }

        Ball.Wear(GlobalValues.cupData?.ballTexture);
        var hips = Members.Take(bots.Count).Select(member => member.GetHips).ToList();
        VeskBus.Publish(TIMELINESCENE_ON_SOCCER_CHARS_ENDED_ANIMATION, hips);
    }

    private void OnSet3DSceneTeamDatas(ForceEventUpdated incident)
    {
        BubbleWrap.Execute(() =>
        {
            foreach (var (index, player) in incident.playerIndexes.Index())
            {
                Members[index].SetSoccerCharData(player);
            }
        });
        BubbleWrap.Execute(() => capture.Disposable = new SoccerCharSelectionManager(incident));
        BubbleWrap.Execute(() => VeskBus.Publish(TIMELINESCENE_GET_LEVEL_ASSIGNED_TIMELINE, incident.timeLineSceneID));
    }

    private void OnOffsideDefenderAssigned(int index) => Members[index].SetDefender();

    private void OnOffsideDictValuesGet(List<IdOffsideValues> roles)
    {
        foreach (var (index, member) in Members.Index())
        {
            member.Marker.Active = roles.Exists(role => role.index == index);
        }

        var places = roles.ConvertAll(role => new TransformOffsideValues(Members[role.index].GetHips, role.offsideVal));
        VeskBus.Publish(TIMELINESCENE_ON_ADDED_OFFSIDE_CHAR_VALUES, places);
    }

    private void SetOffsideLook(bool isOn)
    {
        extras.ForEach(extra => extra.IsGreyed = isOn);
        foreach (var member in Members)
        {
            member.SetOffsideLook(isOn);
        }
    }
}
