namespace Vesk.Game.Shell;

/// <summary>The tutorial overlay: a spotlight on one control, or a panel over the whole screen.</summary>
public sealed class FocuserView : RegisterModule<FocuserPresenter>
{
    private readonly Widget _fakePanel = new Widget().Fill().Blocking().Hidden();
    private readonly Spotlight _spotlight = new Spotlight().Hidden();
    private float _heldAt = float.PositiveInfinity;

    public FocuserView()
    {
        Layer = Layers.Tutorial;
        Add([_fakePanel, _spotlight, .. FullscreenTutorials]);
    }

    public FocuserFullScreenView[] FullscreenTutorials { get; } =
        [.. FullscreenTutorial.All.Select(tutorial => new FocuserFullScreenView(tutorial).Hidden())];

    public Button OkBtn => _spotlight.Message.OkBtn;

    public bool CanShow(TutorialData step, FocuserEvents.OnFocus request) =>
        step.tutorialType == TutorialData.MyType.FullScreen ? PanelOf(step) is not null : TargetOf(request) is not null;

    /// <summary>Keeps the player from moving on while a step is about to appear.</summary>
    public void HoldInput()
    {
        _fakePanel.Active = true;
        _heldAt = Time.Unscaled;
    }

    public void Show(TutorialData step, FocuserEvents.OnFocus request)
    {
        if (step.tutorialType == TutorialData.MyType.FullScreen)
        {
            PanelOf(step)!.Active = true;
        }
        else
        {
            _fakePanel.Active = !step.letsTapsThrough && !step.closesOnTapElsewhere;
            _spotlight.Show(step, TargetOf(request)!, request.btn, request.shutUntil);

            // A tap held back while the step was on its way is answered as soon as it shows.
            if (_fakePanel.Active && Input.PointerPressedAt > _heldAt)
            {
                _spotlight.Nudge();
            }
        }
    }

    public void Close() => this.SetChildrenStatus(false);

    private static Widget? TargetOf(FocuserEvents.OnFocus request) => request.targetRectTransform ?? request.btn;

    private FocuserFullScreenView? PanelOf(TutorialData step) =>
        Array.Find(FullscreenTutorials, panel => panel.TutorialName == step.tutorialName);
}
