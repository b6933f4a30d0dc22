using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>A component that makes its object's rectangle catch the pointer. The object that takes a press keeps that finger.</summary>
public interface IPointerListener
{
    /// <summary>Narrows the hit area within the rectangle.</summary>
    bool IsHit(Vector2 screenPoint) => true;

    void OnPointerDown(Touch touch)
    {
    }

    void OnPointerDrag(Touch touch)
    {
    }

    void OnPointerUp(Touch touch)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when the finger is lifted over the object.</summary>
    void OnPointerClick(Touch touch)
    {
    }
}
