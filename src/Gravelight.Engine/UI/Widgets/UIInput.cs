namespace Gravelight.Engine;

/// <summary>Hands the frame's input to the widgets, before any frame hook runs.</summary>
static class UIInput
{
    const int FramesBeforeRepeat = 24, FramesBetweenRepeats = 6;
    const float MoveThreshold = 0.5f;
    const float PixelsBeforeDrag = 10;

    static NavigationDirection? _held;
    static Selectable? _reached;
    static int _framesToRepeat;
    static Vector2 _pressPoint;
    static ScrollView? _grabbed;
    static bool _isDragging, _pointerLeads;

    public static Selectable? Hovered { get; private set; }
    public static Selectable? Pressed { get; private set; }

    public static void Process()
    {
        Log.Guard(Point);
        Log.Guard(Navigate);
        Log.Guard(Submit);
    }

    static void Submit()
    {
        if (InputAction.UISubmit.WasPressed && Focus.Selected is { IsUsable: true } selected) selected.OnSubmit();
    }

    static void Navigate()
    {
        var direction = HeldDirection();
        var isNew = direction != _held;
        _held = direction;
        if (direction is not { } way) return;
        // A direction still held from walking the field must not run through the choices of a page that has just opened.
        if (!isNew && (_reached is null || Focus.Selected != _reached || --_framesToRepeat > 0)) return;
        _framesToRepeat = isNew ? FramesBeforeRepeat : FramesBetweenRepeats;
        _pointerLeads = false;

        var selected = Focus.Selected;
        // One that is only switched off for a moment, as while it flies in, keeps the selection.
        if (selected is not { GameObject.IsActive: true, View: not { IsShown: false } }) Selectable.FindFirst()?.Select();
        else if (selected.IsRunning) selected.OnMove(way);
        _reached = Focus.Selected is { IsUsable: true } reached ? reached : null;
    }

    static NavigationDirection? HeldDirection()
    {
        var (x, y) = (InputAxis.UIHorizontal.Value, InputAxis.UIVertical.Value);
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < MoveThreshold) return null;
        if (MathF.Abs(x) > MathF.Abs(y)) return x > 0 ? NavigationDirection.Right : NavigationDirection.Left;
        return y > 0 ? NavigationDirection.Up : NavigationDirection.Down;
    }

    static void Point()
    {
        // A pointer that lies still while keys are used lights nothing up.
        _pointerLeads |= Input.PointerDelta != Vector2.Zero || Input.IsPointerHeld || Input.WasPointerReleased
            || Input.Wheel != 0;
        var hit = _pointerLeads ? Canvas.RectAt(Input.PointerPosition)?.GameObject : null;
        Hovered = hit?.FindInParents<Selectable>() is { IsUsable: true } widget ? widget : null;
        if (Input.Wheel != 0) hit?.FindInParents<ScrollView>()?.TurnWheel(Input.Wheel);
        // The pointer and the keys share one selection, so that only one thing is ever lit. A list that scrolls under a
        // pointer lying still does not take it along.
        var isMoving = Input.PointerDelta != Vector2.Zero && !Input.IsPointerHeld;
        if (isMoving && Hovered is { IsSelected: false, NavigationMode: not NavigationMode.None } reached) reached.Select();

        if (Input.WasPointerPressed) Press(hit);
        else if (Input.IsPointerHeld) Drag();
        else if (Input.WasPointerReleased) Release();
    }

    static void Press(GameObject? hit)
    {
        (Pressed, _pressPoint, _isDragging) = (Hovered, Input.PointerPosition, false);
        _grabbed = Pressed is { TakesDrags: true } ? null : hit?.FindInParents<ScrollView>();
        if (Pressed is not { } widget) return;
        if (widget.NavigationMode != NavigationMode.None) widget.Select();
        if (widget.IsUsable) widget.OnDrag(PointerOn(widget), isStart: true);
    }

    static void Drag()
    {
        if (Pressed is { IsUsable: true } widget) widget.OnDrag(PointerOn(widget), isStart: false);
        if (_grabbed is not { IsRunning: true, Range: > 0 } view) return;
        _isDragging |= MathF.Abs(Input.PointerPosition.Y - _pressPoint.Y) > PixelsBeforeDrag;
        if (!_isDragging) return;
        Pressed = null;
        view.Content.Y += Input.PointerDelta.Y / view.Rect.PixelDensity;
    }

    static void Release()
    {
        var pressed = Pressed;
        (Pressed, _grabbed) = (null, null);
        if (pressed == Hovered) pressed?.OnClick();
    }

    /// <summary>A page has opened: a pointer lying where it lands lights nothing until it moves.</summary>
    public static void Settle() => (_pointerLeads, Hovered) = (false, null);

    static Vector2 PointerOn(Selectable widget) => widget.Rect.Canvas!.ScreenToWorld(Input.PointerPosition);

    [ProcessReset]
    static void Reset() => (_held, _reached, _grabbed, _pointerLeads, Hovered, Pressed) = (null, null, null, false, null, null);
}
