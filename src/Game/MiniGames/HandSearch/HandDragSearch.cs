namespace Vesk.Game.Component.Drag;

/// <summary>
/// A pair of hands, its children, that is dragged over a body until it has rested long enough on something hidden.
/// No scene starts one yet.
/// </summary>
public sealed class HandDragSearch(
    HandDragSearch.DragMovementData dragMovementData, HandSearchUI fillBarUI, IReadOnlyList<SearchObject> hidden)
    : WorldNode, ITickable, IFixedTickable
{
    public const string TargetTag = "Mal";

    private const float ReturnSeconds = 0.3f;
    private const float VibrationRest = 0.3f;

    private DragMovement? _drag;
    private Vector3 _startPos;
    private SearchObject? _touched;
    private float _fillTimer;
    private bool _isDetected;

    /// <summary>The share of the bar that a second of contact fills.</summary>
    public float FillSpeed { get; init; } = 1;

    /// <summary>Where the found object is carried to.</summary>
    public Vector3 DisplayPoint { get; init; }

    /// <summary>Whether the hands should be seen to pat.</summary>
    public bool IsSearching => _drag is { IsInputDown: true };

    public SearchObject? Found { get; private set; }

    public void StartHand(Vector3 camStartLocalPosition)
    {
        Leave();
        Found = null;
        Children.SetAll(true);
        LocalPosition = _startPos = camStartLocalPosition;
        Active = true;

        var (min, max, divider, speed, moveType) = dragMovementData;
        var start = _startPos.AsVector2();
        _drag = new DragMovement(this, start + min, start + max, divider, speed, moveType);
    }

    public void Tick() => _drag?.MyUpdate();

    public void FixedTick()
    {
        if (_drag is null)
        {
            return;
        }

        _drag.Follow();
        var contact = FindContact();
        if (contact != _touched)
        {
            Leave();
            Enter(contact);
        }
        else if (_isDetected && contact is not null)
        {
            Stay(contact);
        }
    }

    private SearchObject? FindContact()
    {
        for (var index = 0; index < hidden.Count; index++)
        {
            if (hidden[index] is { Tag: TargetTag } item && Vector3.Distance(item.Position, Position) <= item.Reach)
            {
                return item;
            }
        }

        return null;
    }

    private void Enter(SearchObject? contact)
    {
        _touched = contact;
        fillBarUI.Active = _isDetected = contact is not null && IsSearching;
        contact?.ShowOutlines(_isDetected);
    }

    private void Stay(SearchObject contact)
    {
        VibrationUtils.VibrateSeries(VibrationUtils.VibrationType.Medium, VibrationRest);
        fillBarUI.FillImage.Value = _fillTimer;
        _fillTimer += Time.FixedDelta * FillSpeed;
        if (_fillTimer >= 1)
        {
            Complete(contact);
        }
    }

    private void Leave()
    {
        _touched?.ShowOutlines(false);
        _touched = null;
        fillBarUI.Active = _isDetected = false;
        fillBarUI.FillImage.Value = _fillTimer = 0;
    }

    private void Complete(SearchObject found)
    {
        Found = found;
        _drag = null;
        Children.SetAll(false);
        fillBarUI.Active = false;
        this.MoveLocalTo(_startPos, ReturnSeconds).OnComplete(() =>
        {
            found.ShowOutlines(false);
            found.MoveTo(DisplayPoint, ReturnSeconds);
        });
    }

    /// <summary>How the hands follow the pointer. The bounds are measured from where a search starts.</summary>
    public sealed record DragMovementData(
        Vector2 Min,
        Vector2 Max,
        float InterpolationDivider,
        float InterpolationSpeed,
        DragMovement.MovementType MoveType);
}
