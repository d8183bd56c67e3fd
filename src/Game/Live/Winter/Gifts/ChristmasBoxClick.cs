namespace Vesk.Game.Live;

/// <summary>The gift box in a review's picture. Collecting it is worth one ornament.</summary>
public sealed class ChristmasBoxClick : WorldNode
{
    private const float ShownScale = 2;
    private const float FlightTime = 0.5f;
    private const float ShrinkDelay = 0.15f;
    private const float OutlineWidth = 2;

    /// <summary>
    /// The box is tiny and close to the lens, so that no player can stand in front of it, and as large as the target
    /// that takes its taps.
    /// </summary>
    private const float ModelScale = 0.034f * ReviewGiftsView.GiftSize / 170;

    /// <summary>Half the height of the picture at the box's depth, which keeps its size whatever the zoom.</summary>
    private const float HalfView = 0.56f;

    private readonly WorldView picture;
    private readonly ReviewGiftsView screen;
    private readonly Model model = new(new MeshBuilder().Gift(Palette.Red, Palette.Gold).Build())
    {
        LocalScale = new Vector3(ModelScale),
        LocalEulerAngles = new Vector3(0, 30, 0),
        OutlineWidth = OutlineWidth,
    };

    private Camera? camera;
    private bool isCollected;

    public ChristmasBoxClick(WorldView picture, ReviewGiftsView screen)
    {
        (this.picture, this.screen, Active) = (picture, screen, false);
        Add(model);
        Own(VeskBus.Subscribe(ChristmasEvents.CHRISTMAS_VAR_EVENT_OPENNED, () => model.OutlineWidth = 0));
        Own(VeskBus.Subscribe(ChristmasEvents.CHRISTMAS_VAR_EVENT_CLOSED, () => model.OutlineWidth = OutlineWidth));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, () => isCollected = false));
    }

    /// <summary>It is shown and not yet tapped.</summary>
    public bool IsOffered { get; private set; }

    public void SetActive(Camera activeCamera)
    {
        if (isCollected)
        {
            return;
        }

        this.KillTweens();
        camera = activeCamera;
        LocalScale = new Vector3(ShownScale);
        Active = IsOffered = DataView.Data.IsFirstWinterPresentTaken;
    }

    /// <summary>Takes the box away, unless it is on its way to the tree.</summary>
    public void Withdraw()
    {
        if (IsOffered)
        {
            Active = IsOffered = false;
        }
    }

    /// <summary>Keeps the box at a place of the screen while its camera moves.</summary>
    public void HoldAt(Vector2 point)
    {
        Position = SeenAt(point);
        Rotation = Rotations.Look((camera!.Position - Position) with { Y = 0 });
    }

    public void OnPointerClick()
    {
        if (IsOffered)
        {
            IsOffered = false;
            MoveToTree();
            Collect();
        }
    }

    public void OnFirstGiftUIClicked()
    {
        VeskBus.Publish(new FocuserEvents.OnUnfocusForced());
        if (isCollected)
        {
            return;
        }

        isCollected = true;
        Withdraw();
        screen.FlyFirstGiftToTree(FlightTime);
        Collect();
        VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_SHOW_VAR_BACK_TUTORIAL);
    }

    private static void Collect()
    {
        DataView.Data.IsFirstWinterPresentTaken = true;
        ResourceManager.ChristmasTree += 1;
        VeskBus.Publish(VarTimelineSceneEvents.TIMELINESCENE_CHRISTMASBOX_CLICKED);
        VeskBus.Publish(ChristmasQuestEvents.LOG_QUEST_VALUE, (ChristmasMissions.Collect_Event_Items, 1));
    }

    private Vector3 SeenAt(Vector2 point) =>
        picture.ScreenToWorld(point, HalfView / MathF.Tan(float.DegreesToRadians(camera!.FieldOfView) / 2), camera);

    private void MoveToTree()
    {
        screen.Sparkle(screen.BoxTarget);
        this.MoveTo(SeenAt(screen.TreeBtn.Icon.ScreenPosition), FlightTime).Eased(Ease.OutQuad)
            .OnComplete(screen.VarTreeGiftReveice);
        this.ScaleTo(0, FlightTime).Eased(Ease.OutQuad).After(ShrinkDelay).OnComplete(() => Active = false);
    }
}
