/*
 * Turns the review's bus events into what its 3D world shows: the moment of the replay, the camera
 * in view and the look of the stadium. An incident's index reaches SetCurrentTimelineOnScene,
 * which dresses the extras and builds a Timeline around ShowMoment. Tick advances that timeline,
 * and ShowMoment poses cast, ball, goals and fixed cameras from the one time value. Kits have to
 * be chosen through ReAssignedValueGet before figures are dressed, since Cast dresses them from
 * the kits it holds. Camera changes go through SwitchTo, while the focus camera sets out from
 * camera 0 and returns to it.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.TimelineScene;

/// <summary>The review's 3D picture: it plays the incident's replay in the stadium, and works the cameras.</summary>
public sealed class SoccerTimelineSceneManager : WorldView, ITickable
{
    public const int CameraCount = Replay.CameraCount;
    public const float FieldOfView = Replay.FieldOfView;

    /// <summary>The seconds of every flight of the focus camera.</summary>
    public const float FocusMovementTime = 0.35f;

    private static readonly SKColor OffSideFieldColor = Colors.Rgb(0x6F9FD8);
    private static readonly SKColor Cam2OffsideColor = Palette.PanelDark;

    private readonly Stadium3D stadium = new();
    private readonly BounceMark bounceMark = new();
    private readonly FocusCamera focusCamera = new() { FieldOfView = FieldOfView, Background = Palette.Night };
    private readonly SerialDisposable _delayTask = new();
    private Timeline? _currentTimelinePlayer;
    /// <summary>
    /// Null until a valid incident index arrives; till then Tick does nothing and a press of start
    /// only logs an error.
    /// </summary>
    private Replay? shownReplay;
    private List<WorldNode> _playerTrackingTransforms = [];
    private Action? _onFocusCompleteAction;
    private CamValue? decisionCamValue;
    private float _offsideShowSec;

    /// <summary>Whether the replay plays its first showing to nobody, unposed until it ends.</summary>
    private bool isPlayingUnwatched;

    public SoccerTimelineSceneManager()
    {
        (IsOpaque, BlocksPointer) = (true, true);
        World.Add([Cast, GadsmeAdHolder, stadium, bounceMark, OffsideLine, .. VarCameras, focusCamera]);
        GoalSideTraRefs = [stadium.FarGoal, stadium.NearGoal];
        Own(_delayTask);
    }

    public SoccerPlayersManager Cast { get; } = new();

    /// <summary>
    /// The index is the replay's own camera number, as ShowMoment asks for shots by it. Camera 0 is
    /// also the one that the focus camera takes over from.
    /// </summary>
    public IReadOnlyList<Camera> VarCameras { get; } =
    [
        .. Enumerable.Range(0, CameraCount)
            .Select(_ => new Camera { FieldOfView = FieldOfView, Background = Palette.Night }),
    ];

    public OffsideLine OffsideLine { get; } = new OffsideLine().Hidden();

    public IReadOnlyList<WorldNode> GoalSideTraRefs { get; }

    /// <summary>The paid hoardings, which go with the other advertisements.</summary>
    public WorldNode GadsmeAdHolder { get; } = new Hoardings();

    public void SubscribeAssignTimeline() =>
        Own(VeskBus.Subscribe<int>(TIMELINESCENE_GET_LEVEL_ASSIGNED_TIMELINE, SetCurrentTimelineOnScene));

    public void InitializeSoccerTimelineSceneManager()
    {
        Own(
            VeskBus.Subscribe<ForceEventCompressedData>(MatchEvents.MATCH_3D_SCENE_START, _ => ReInitializeScene()),
            VeskBus.Subscribe<ForceEventCompressedData>(TIMELINESCENE_REASSING_COMPDATA, ReAssignedValueGet),
            VeskBus.Subscribe<List<WorldNode>>(
                TIMELINESCENE_ON_SOCCER_CHARS_ENDED_ANIMATION, On3DSceneSoccerCharactersSet),
            VeskBus.Subscribe<int>(TIMELINESCENE_CHANGE_VARCAM, ChangeVarCamera),
            VeskBus.Subscribe(TIMELINESCENE_ON_PRESSED_START, On3DSceneStartPressed),
            VeskBus.Subscribe(TIMELINESCENE_CLOSE_SCENE_ELEMENTS, SetSceneObjectsClosed),
            VeskBus.Subscribe<(Team, int, bool)>(TIMELINESCENE_ON_SOCCERCHAR_SELECT, OnSoccerCharSelected),
            VeskBus.Subscribe<(Vector3, Vector3)>(TIMELINESCENE_SEND_FOCUS_CHAR_DATA, MoveCamToChar),
            VeskBus.Subscribe<(VarCamEvent, Team, int)>(TIMELINESCENE_DECISION_CHANGED, _ => OnCharSelectionEnded()),
            VeskBus.Subscribe<Action>(TIMELINESCENE_SEND_FOCUS_CARD_SHOW, AssignFocusCompleteAction),
            VeskBus.Subscribe(TIMELINESCENE_CHANGE_CAM_TO_DECISION, MoveCamToDecision),
            VeskBus.Subscribe(TIMELINESCENE_ON_OFFSIDE_POS_VAR_SELECTED, OnOffsideVarCamEntered),
            VeskBus.Subscribe(TIMELINESCENE_ON_OFFSIDE_POS_VAR_RETURN, OnOffsideVarCamReturn),
            VeskBus.Subscribe<float>(TIMELINESCENE_ON_OFFSIDE_POS_TIME_VALUE_PASS, SetOffsideShowSec),
            VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, ShowBillboard));
        // Run once by hand, so that the scene is active on camera 0 without waiting for the next
        // start event.
        ReInitializeScene();
        ShowBillboard();
    }

    public void SetSnow(bool hasSnow) => stadium.Turf.HasSnow = hasSnow;

    public void Tick() => _currentTimelinePlayer?.Advance(Time.Delta);

    private void ReInitializeScene()
    {
        // ShowMoment sets only position and direction, so a field of view changed during one
        // incident would otherwise last into the next.
        foreach (var camera in VarCameras)
        {
            camera.FieldOfView = FieldOfView;
        }

        ChangeVarCamera(0);
        Active = true;
    }

    private void SetSceneObjectsClosed() => Active = false;

    /// <summary>
    /// Copied, so that later changes to the publisher's list do not reach the one handed on when
    /// the first showing ends.
    /// </summary>
    private void On3DSceneSoccerCharactersSet(List<WorldNode> hips) => _playerTrackingTransforms = [.. hips];

    private void ReAssignedValueGet(ForceEventCompressedData data)
    {
        // ChooseKits has already settled any clash of shirts, so the stands take the colours that
        // the players really wear.
        var kits = Cast.ChooseKits(data.teamUp, data.teamDown);
        stadium.Stands.Support(kits.Down.Shirt, kits.Up.Shirt);
    }

    private void ShowBillboard() =>
        GadsmeAdHolder.Active = DataView.Data.IsGadsmeActiveRemote && DataView.Data.IsAdActive();

    private void SetCurrentTimelineOnScene(int index)
    {
        // A refused index leaves the former timeline, replay and decision view in place, and
        // nothing is published.
        if (index < 0 || index >= IncidentLibrary.ReplayCount)
        {
            Log.Error($"{index} no level on index");
            return;
        }

        var replay = shownReplay = IncidentLibrary.GetReplay(index);
        // Has to come before any pose: Cast.Pose looks up a figure for each actor beyond the cast,
        // and DressExtras makes those that are lacking.
        Cast.DressExtras(replay);
        // Cleared before the new timeline is built, because the field still holds the old one
        // then, and if that were playing, ShowMoment would skip the new replay's first pose.
        isPlayingUnwatched = false;
        _currentTimelinePlayer = new Timeline(replay.Duration, time => ShowMoment(replay, time)) { Time = 0 };
        decisionCamValue = DecisionViews.Of(index, replay.Name, IncidentLibrary.ReplayCount);
        VeskBus.Publish(TIMELINESCENE_ON_SET_LEVEL_ASSIGNED_TIMELINE, _currentTimelinePlayer);
    }

    private void ShowMoment(Replay replay, float time)
    {
        // Unwatched frames are skipped only while the timeline runs short of its end. In a replay
        // of 6 seconds, 5.9 is skipped and 6 is posed; a paused timeline is posed at any time.
        if (isPlayingUnwatched && _currentTimelinePlayer is { IsPlaying: true } && time < replay.Duration)
        {
            return;
        }

        Cast.Pose(replay, time);
        bounceMark.Show(replay, time);
        // The goals read the ball's position, which Cast.Pose has just set; asked earlier, they
        // would react to the moment before.
        stadium.FarGoal.Catch(Cast.Ball.Position);
        stadium.NearGoal.Catch(Cast.Ball.Position);
        // Hidden cameras are moved too, so that a switch finds the right shot even while the
        // replay is paused.
        for (var index = 0; index < CameraCount; index++)
        {
            var shot = replay.Camera(index, time);
            VarCameras[index].Position = shot.Position;
            VarCameras[index].LookAt(shot.Target);
        }
    }

    private void On3DSceneStartPressed()
    {
        if (_currentTimelinePlayer is not { } replay)
        {
            Log.Error($"Timeline not get on level LevelIndex: {DataView.Data.CurrentLevel}");
            return;
        }

        replay.Speed = DataView.Data.TimelineFirstShowSpeed;
        replay.Play();

        // Nothing is chosen on the figures while the replay first plays, so a game that nobody looks at poses them
        // only where that showing ends.
        isPlayingUnwatched = !Runtime.Current.Host.IsWatched;
        // Real seconds, as the timer ignores the time scale: 6 seconds of replay at speed 0.5 last
        // 12 at scale 1, and 6 at scale 2.
        var seconds = replay.Duration / replay.Speed / Time.Scale;
        // Assigning to the serial disposable drops the former timer, so a second start does not
        // leave the first one's ending to fire as well.
        _delayTask.Disposable = TimerUtils.Delay(seconds, delayType: TimerClock.Unscaled).OnComplete(() =>
        {
            // The figures are posed before the event goes out, so its listeners find them where
            // the first showing ended.
            ShowUnwatchedEnd(replay.Time);
            replay.Speed = 1;
            VeskBus.Publish(TIMELINESCENE_ON_FIRST_TIMELINE_END, _playerTrackingTransforms);
        });
    }

    /// <summary>Poses the figures where an unwatched first showing has got to, as a watched one would have.</summary>
    private void ShowUnwatchedEnd(float time)
    {
        if (isPlayingUnwatched && shownReplay is { } replay)
        {
            // Cleared first, or ShowMoment could still return early when the timeline is a little
            // short of its end.
            isPlayingUnwatched = false;
            ShowMoment(replay, time);
        }
    }

    private void ChangeVarCamera(int index)
    {
        // A return flight ends in SetVarCameraActive, which would pull the view back to camera 0
        // after another had been picked.
        focusCamera.KillTweens();
        SwitchTo(VarCameras[index]);
    }

    private void SwitchTo(Camera shown)
    {
        foreach (var camera in VarCameras.Append(focusCamera))
        {
            camera.Active = camera == shown;
        }

        VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, shown);
    }

    private void SetVarCameraActive() => SwitchTo(VarCameras[0]);

    private void SetFocusCameraActive()
    {
        // Takes over from camera 0 whichever fixed camera was in view, as OnCharSelectionEnded
        // flies back to that same one.
        focusCamera.TakeOverFrom(VarCameras[0]);
        SwitchTo(focusCamera);
    }

    private void OnSoccerCharSelected((Team, int, bool) player)
    {
        // MoveCamToChar flies the focus camera without switching to it, so it must be in view
        // before the event can bring an answer.
        SetFocusCameraActive();
        VeskBus.Publish(TIMELINESCENE_ON_SOCCER_CHAR_FOCUS_STARTED, player);
    }

    /// <summary>
    /// Read when a flight begins, so it has to arrive before that flight; it stays for later ones
    /// until replaced.
    /// </summary>
    private void AssignFocusCompleteAction(Action action) => _onFocusCompleteAction = action;

    private void MoveCamToChar((Vector3 Hips, Vector3 Up) player) =>
        focusCamera.CloseIn(player.Hips, _onFocusCompleteAction);

    /// <summary>
    /// The focus camera stays in view during the flight, and camera 0 takes over only on arrival.
    /// </summary>
    private void OnCharSelectionEnded() => focusCamera.ReturnTo(VarCameras[0], SetVarCameraActive);

    private void MoveCamToDecision()
    {
        SetFocusCameraActive();
        focusCamera.FlyTo(decisionCamValue, _onFocusCompleteAction);
    }

    private void SetOffsideShowSec(float seconds) => _offsideShowSec = seconds;

    private void OnOffsideVarCamEntered()
    {
        // Paused before the jump, so that the timeline rests at the moment of the pass and
        // ShowMoment does not skip the pose as unwatched. The time must have been sent beforehand.
        _currentTimelinePlayer?.Pause();
        _currentTimelinePlayer?.Time = _offsideShowSec;
        SetOffsideLook(true);
    }

    private void OnOffsideVarCamReturn() => SetOffsideLook(false);

    /// <summary>Takes away all that does not bear on an offside.</summary>
    private void SetOffsideLook(bool isOn)
    {
        stadium.Turf.Tint = isOn ? OffSideFieldColor : SKColors.White;
        stadium.Stands.Active = !isOn;
        VarCameras[1].Background = isOn ? Cam2OffsideColor : Palette.Night;
        // ShowBillboard overwrites Active, so the offside condition has to be applied after it.
        // With advertisements allowed, entering gives true and then false, and leaving gives true
        // and stays true.
        ShowBillboard();
        GadsmeAdHolder.Active &= !isOn;
    }
}
