/*
 * Holds a number from 0 to 1 and shows it as a fill and a handle position along one axis. Keys and
 * drags go through Value, which stores by way of SetSilently and then raises Changed if the number
 * differs. A caller that only mirrors a position, as ScrollView does when it settles, uses
 * SetSilently, so that no Changed comes back to move its content.
 */
namespace Gravelight.Engine;

/// <summary>A value from 0 to 1, set by dragging a handle or by the directions along the slider. Right or up is more.</summary>
public sealed class Slider : Selectable
{
    float _value;
    float _grip;

    public event Action<float>? Changed;

    public bool IsVertical { get; init; }
    public float Step { get; init; } = 0.1f;

    /// <summary>Travels the length of the slider, staying inside it.</summary>
    public UIRect? Handle { get; set; }

    public Image? Fill { get; set { field = value; SetSilently(_value); } }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            // Compared after clamping, so a push past either end raises nothing.
            if (_value != before) Changed?.Invoke(_value);
        }
    }

    protected internal override bool TakesDrags => true;

    float Travel => Along(Rect.Size) - Along(Handle?.Size ?? default);

    public void SetSilently(float value)
    {
        _value = Maths.Clamp01(value);
        Fill?.FillAmount = _value;
        PlaceHandle();
    }

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        PlaceHandle();
    }

    protected internal override void OnMove(NavigationDirection direction)
    {
        var (less, more) = IsVertical
            ? (NavigationDirection.Down, NavigationDirection.Up)
            : (NavigationDirection.Left, NavigationDirection.Right);
        // Rounding stops repeated steps from piling up float error. At an end the direction is
        // still used up, so the selection stays here.
        if (direction == less || direction == more) Value = MathF.Round(_value + (direction == more ? Step : -Step), 4);
        else base.OnMove(direction);
    }

    protected internal override void OnDrag(Vector2 pointer, bool isStart)
    {
        if (Travel <= 0) return;
        var fromMiddle = Along(Transform.InverseTransformPoint(pointer) - Rect.Bounds.Center);
        if (isStart)
        {
            // A handle that is taken off-centre must not jump.
            var offHandle = fromMiddle - (_value - 0.5f) * Travel;
            // With a Travel of 200, a value of 0.5 and a handle 40 long, a press 10 past the
            // middle keeps 0.5; one at 60 misses the handle and jumps to 0.8.
            _grip = MathF.Abs(offHandle) <= Along(Handle?.Size ?? default) / 2 ? offHandle : 0;
        }

        Value = (fromMiddle - _grip) / Travel + 0.5f;
    }

    void PlaceHandle()
    {
        if (Handle is null) return;
        var position = (IsVertical ? Vector2.UnitY : Vector2.UnitX) * (_value - 0.5f) * Travel;
        if (Handle.AnchoredPosition != position) Handle.AnchoredPosition = position;
    }

    float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;
}
