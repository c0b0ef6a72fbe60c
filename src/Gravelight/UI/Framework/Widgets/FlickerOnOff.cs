/*
 * Adds up frame time and flips the graphic once the total passes Duration; the timer restarts at
 * zero, dropping any overshoot.
 */
namespace Gravelight.UI;

/// <summary>Blinks a graphic.</summary>
public sealed class FlickerOnOff : UIComponent
{
    float _timer;

    /// <summary>Seconds on, and seconds off.</summary>
    public required float Duration { get; init; }

    public required Graphic Graphic { get; init; }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer > Duration) (_timer, Graphic.Enabled) = (0, !Graphic.Enabled);
    }
}
