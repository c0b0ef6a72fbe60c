/*
 * Moves a long row of animated pictures across the screen. Populate places them end to end beyond
 * the right edge and starts one tween whose angle they all share, which keeps them in step;
 * OnFrame then moves each by Speed. Reverse turns and quickens the row, and Carry adds one widget
 * that wraps in both directions.
 */
namespace Gravelight.UI;

/// <summary>Hundreds of figures that dance past in step. Going left they come round again; going right they do not.</summary>
public sealed class CongaLine : UIComponent
{
    public const float Width = 1920;

    const int Length = 300;
    const float PixelSize = 4, StepPerFrame = -6, WiggleDegrees = 5;

    readonly List<UISpriteAnimation> _pawns = [];
    float _widthCounter, _wiggle;
    UIRect? _carried;

    /// <summary>Positive is leftwards.</summary>
    public float Speed { get; private set; } = 1;

    public void Populate(CongaCast cast)
    {
        _widthCounter = Width;
        Tweener.Value(-WiggleDegrees, WiggleDegrees, .5f, angle => _wiggle = angle).Yoyo().BoundTo(this);
        for (var i = 0; i < Length; i++)
        {
            if (cast.Next() is not var (frames, isMirrored)) continue;
            var size = frames[0].Rect.Size * PixelSize;
            var pawn = this.Picture(frames[0]).Size(size.X, size.Y)
                .At(Align.BottomLeft, UIHelper.ScreenWidth + _widthCounter);
            // The pivot lies at the foot, so mirroring and wiggling turn around it.
            pawn.Rect.Pivot = Align.Bottom.Point();
            pawn.Transform.LocalScale = new(isMirrored ? -1 : 1, 1);
            _pawns.Add(pawn.Add(new UISpriteAnimation { sprites = [.. frames] }));
            _widthCounter += size.X;
        }
    }

    public void Reverse(int fps)
    {
        // A speed of 1 becomes -1.5, and a second call would give 2.25, leftwards again.
        Speed *= -1.5f;
        foreach (var pawn in _pawns)
        {
            pawn.Transform.LocalScale *= new Vector2(-1, 1);
            pawn.FPS = fps;
        }
    }

    /// <summary>Takes a widget along. Unlike the dancers, it never stays off the screen.</summary>
    public void Carry(UIRect widget)
    {
        widget.SetParent(this, keepWorld: false);
        _carried = widget.At(Align.BottomRight, Speed > 0 ? 800 : -800, 50);
        _carried.Pivot = Align.Bottom.Point();
    }

    protected override void OnFrame()
    {
        foreach (var pawn in _pawns)
        {
            var (rect, half) = (Step(pawn.Rect), pawn.Rect.Width / 2);
            // The counter began at Width, so the jump is as long as all the dancers' widths
            // together, which keeps the spacing. For 30000 in all, the counter is 31920 and a
            // dancer jumps from -28080 to 1920, each plus half its width.
            if (Speed > 0 && rect.X < 2 * Width - _widthCounter + half) rect.X = Width + half;
        }

        if (_carried is null) return;
        // Step also moves the widget, so both checks below see its new position.
        var leftmost = -(UIHelper.ScreenWidth + Step(_carried).Width);
        if (_carried.X < leftmost) _carried.X = _carried.Width;
        if (_carried.X > _carried.Width) _carried.X = leftmost;
    }

    UIRect Step(UIRect dancer)
    {
        dancer.Transform.LocalAngle = _wiggle;
        dancer.X += Speed * StepPerFrame;
        return dancer;
    }
}
