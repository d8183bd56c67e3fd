namespace Vesk.Engine;

/// <summary>A widget that answers presses on it or on anything below it.</summary>
public interface IPressable
{
    void OnHover(bool isOver);

    void OnPress(Vector2 point);

    /// <param name="isClick">False when the pointer left the widget first, or a drag took over.</param>
    void OnRelease(bool isClick);
}

/// <summary>A widget that follows drags that begin on it or on anything below it. Points are on the canvas.</summary>
public interface IDraggable
{
    /// <summary>Whether it takes a drag that has come this far; asked at the press and as the pointer moves.</summary>
    bool WantsDrag(Vector2 travelled);

    void OnDragBegin(Vector2 point);

    void OnDrag(Vector2 point);

    void OnDragEnd();
}

public interface IWheelTarget
{
    /// <summary>Notches, positive away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>A widget that takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);

    void OnFocusGained();

    void OnFocusLost();
}
