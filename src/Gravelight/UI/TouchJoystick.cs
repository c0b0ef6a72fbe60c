/*
 * Turns a held pointer into a direction in Input.VirtualStick on each frame. A press that lands on
 * no canvas rect sets the origin, which lasts until release or pause. Without an origin the base
 * is hidden and the stick is zero.
 */
namespace Gravelight.UI;

/// <summary>Steers the player by dragging on the field. It appears where the drag begins, and works even while unseen.</summary>
public sealed class TouchJoystick : UIComponent
{
    const float Reach = 96, DeadZone = .15f;

    Image _base = null!, _knob = null!;
    Vector2? _origin;

    /// <summary>The result fades the joystick.</summary>
    public static CanvasGroup AddTo(Canvas canvas) => canvas.Child(new TouchJoystick()).With(joystick =>
    {
        joystick._base = joystick.Picture("joystick_base").At(0, 0);
        joystick._knob = joystick._base.Picture("joystick_knob").At(0, 0);
    }).Fade;

    protected override void OnFrame()
    {
        if (!Input.IsPointerHeld || PauseSystem.Paused) _origin = null;
        else if (Input.WasPointerPressed && Canvas.RectAt(Input.PointerPosition) is null) _origin = Input.PointerPosition;

        _base.SetShown(_origin is not null);
        Input.VirtualStick = _origin is { } origin ? Tilt(origin) : Vector2.Zero;
    }

    /// <summary>
    /// The last tilt would otherwise stay in Input after the joystick is gone.
    /// </summary>
    protected override void OnDisable() => Input.VirtualStick = Vector2.Zero;

    Vector2 Tilt(Vector2 origin)
    {
        var scale = Rect.PixelDensity;
        // Length 1 is full tilt: at a pixel density of 2 it takes a drag of 192 pixels.
        var tilt = (Input.PointerPosition - origin) / (scale * Reach);
        if (tilt.Length() > 1) tilt = Vector2.Normalize(tilt);
        _base.Rect.AnchoredPosition = (origin - Screen.Size / 2) / scale;
        _knob.Rect.AnchoredPosition = tilt * Reach;
        // A drag under 14.4 units (0.15 of 96) steers nothing, though the knob already shows it.
        return tilt.Length() < DeadZone ? Vector2.Zero : tilt;
    }
}
