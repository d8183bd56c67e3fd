namespace Vesk.Game.Component.Drag;

/// <summary>Moves an object inside a box by dragging the pointer.</summary>
/// <param name="min">The least values of the axes that follow the pointer's x and y.</param>
/// <param name="max">Their greatest values.</param>
/// <param name="interpolationDivider">The pointer's travel for one unit of movement.</param>
/// <param name="interpolationSpeed">How fast the object follows.</param>
public sealed class DragMovement(
    WorldNode objectToDrag,
    Vector2 min,
    Vector2 max,
    float interpolationDivider,
    float interpolationSpeed,
    DragMovement.MovementType movementType)
{
    private const float RotationSpeed = 5;

    private static readonly (int Across, int Up)[] Axes = [(0, 1), (0, 2), (1, 2), (1, 0), (2, 0), (2, 1)];

    private Vector3 _objectStartPos;
    private Vector3 _objectNextPos;
    private Vector2 _inputStartPos;

    /// <summary>The axis that follows the pointer sideways, then the one that follows it up and down.</summary>
    public enum MovementType
    {
        XY,
        XZ,
        YZ,
        YX,
        ZX,
        ZY,
    }

    public bool IsInputDown { get; private set; }
    public bool IsInputLocked { get; set; }
    public bool IsNegatedX { get; set; }
    public bool IsNegatedY { get; set; }

    /// <summary>Turns the object towards where it is going.</summary>
    public bool IsRotating { get; init; }

    public float TurnForwardAmount { get; init; } = 1.5f;
    public float TurnRotationInterpolation { get; init; } = 5;

    /// <summary>Reads the pointer, once a frame.</summary>
    public void MyUpdate()
    {
        if (IsInputLocked)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            (_objectStartPos, _inputStartPos, IsInputDown) = (objectToDrag.LocalPosition, Input.Pointer, true);
        }

        IsInputDown &= Input.IsPointerHeld;
        if (IsInputDown)
        {
            var (across, up) = Axes[(int)movementType];
            var signs = new Vector2(IsNegatedX ? -1 : 1, IsNegatedY ? -1 : 1);
            var moved = (Input.Pointer - _inputStartPos) * signs / interpolationDivider;
            _objectNextPos = objectToDrag.LocalPosition;
            _objectNextPos[across] = Math.Clamp(_objectStartPos[across] + moved.X, min.X, max.X);
            _objectNextPos[up] = Math.Clamp(_objectStartPos[up] + moved.Y, min.Y, max.Y);
        }
    }

    /// <summary>Moves the object, once a fixed step.</summary>
    public void Follow()
    {
        if (!IsInputDown || IsInputLocked)
        {
            return;
        }

        objectToDrag.LocalPosition = Approach(objectToDrag.LocalPosition, _objectNextPos, interpolationSpeed);
        if (IsRotating)
        {
            var ahead = _objectNextPos + (Vector3.UnitZ * TurnForwardAmount) - objectToDrag.LocalPosition;
            var forward = (objectToDrag.Parent as WorldNode)?.Forward ?? Vector3.UnitZ;
            objectToDrag.Rotation = Rotations.Look(Approach(forward, ahead, TurnRotationInterpolation));
        }
    }

    /// <summary>Turns the object a frame's worth towards a rotation.</summary>
    public void SetRotation(Quaternion rotation) =>
        objectToDrag.Rotation =
            Quaternion.Slerp(objectToDrag.Rotation, rotation, Math.Min(1, Time.Delta * RotationSpeed));

    private static Vector3 Approach(Vector3 from, Vector3 to, float speed) =>
        Vector3.Lerp(from, to, Math.Clamp(speed * Time.FixedDelta, 0, 1));
}
