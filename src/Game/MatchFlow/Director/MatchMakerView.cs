namespace Vesk.Game.MatchFlow;

/// <summary>The match record and the pitch as the director handles it, with the button that starts the match.</summary>
public sealed class MatchMakerView : RegisterModule<MatchMakerPresenter>
{
    private const float SecondHalfRoll = 180;

    private readonly StartCard _startCard = new();

    public MatchMakerView(PitchStage pitch, MatchUIView matchUIView)
    {
        Pitch = pitch;
        MatchUIView = matchUIView;
        Add(_startCard);
    }

    public PitchStage Pitch { get; }

    public MatchUIView MatchUIView { get; }

    public MatchData MatchData { get; } = new();

    /// <summary>The match's own copy of the incident under way.</summary>
    public ForceEventUpdated? CurrentForcedEvent { get; set; }

    public bool IsHalfTimeGiven { get; set; }

    public Button WhistleUI => _startCard.Whistle;

    /// <summary>The card over the still pitch that holds the whistle, with the two clubs.</summary>
    public Widget WhistleCard => _startCard;

    public void SetSubscriptions()
    {
        Own(VeskBus.Subscribe<bool>(MatchEvents.MATCH_SCENE_TRANSITION, On3DSceneTransition));
        Own(VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, OnGameContextChanged));
    }

    /// <summary>The pitch is not drawn while the review or the gym covers it.</summary>
    public void On3DSceneTransition(bool isShown)
    {
        Pitch.Shown = isShown;
        SetGadsmeVisible();
    }

    public void SetGadsmeVisible() => Pitch.Stadium.Billboards.Active =
        Pitch.Shown && DataView.Data.IsGadsmeActiveRemote && DataView.Data.IsAdActive();

    public void AnnounceCamera() => VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, Pitch.Camera);

    public void GymReturn()
    {
        Pitch.Referee.Stats.ProcessRefereeStats();
        On3DSceneTransition(true);
    }

    public void OpenWhistleUI() => _startCard.Show(MatchData.levelData);

    public void CloseWhistleUI() => _startCard.Active = false;

    public void ShowBallTrail(bool isShown) => Pitch.Director.Ball.Picture.Trail.Active = isShown;

    public void ShowClubs(LevelData level) => Pitch.Stadium.ShowClubs(level);

    public void PlaceCamera() => Pitch.Resolution.ChangeCam(!IsHalfTimeGiven);

    /// <summary>Every match is first seen from the first half's end, also the tutorial's, which starts late.</summary>
    public void ResetCamStation()
    {
        Pitch.Resolution.ChangeCam(true);
        Pitch.Camera.Roll = 0;
    }

    /// <summary>The sides keep their ends; it is the camera that changes over.</summary>
    public void TurnForSecondHalf()
    {
        Pitch.Resolution.ChangeCam(false);
        Pitch.Camera.Roll = SecondHalfRoll;
    }

    private void OnGameContextChanged(GameContext context)
    {
        if (context is GameContext.Simulation2D or GameContext.Gym)
        {
            On3DSceneTransition(context == GameContext.Simulation2D);
        }
    }
}
