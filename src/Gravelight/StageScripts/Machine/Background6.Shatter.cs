/*
 * Takes a picture of the screen and breaks it into flying pieces. ShatterImage waits for the end
 * of the frame, when drawing is done, and its routine leaves the picture in _capturedScreenshot.
 * The next OnUpdate finds it there and calls Shatter, which lays a pane over the view, cuts it up
 * and tweens the pieces away on Life.
 */
namespace Gravelight.Objects;

// The view breaks like glass as the finale begins.
public sealed partial class Background6
{
    const float ShatterDelay = .15f, ShatterSeconds = 1;

    /// <summary>A frame that waits to be shattered. Without a graphics device it is a clear one.</summary>
    Texture? _capturedScreenshot;

    void ShatterImage() => Routine.After(Wait.EndOfFrame, ShatterImageRoutine, this);

    void ShatterImageRoutine() => _capturedScreenshot = _mainCamera.Picture.ReadBack();

    ShatterVFX InitShatterVfx(Texture picture)
    {
        var pane = _backdrop.Root.AddGraphic(_backdrop.Centre).SetName(nameof(ShatterVFX))
            .SetScale(View.Y / picture.Height * GameManager.PPU);
        pane.Sprite = new Sprite(picture);
        return pane.GameObject.Add(new ShatterVFX { Details = ShatterDetails.Glass });
    }

    void Shatter(Texture picture)
    {
        // Emptied first, as OnUpdate would otherwise shatter the same picture again on the next
        // frame.
        _capturedScreenshot = null;
        var shatterVfx = InitShatterVfx(picture);
        // If the shorter side times PPU is 640, spread is 2: a piece drifts up to 2.4 along each
        // axis and turns by -90 to 310.
        var spread = MathF.Min(View.X, View.Y) * GameManager.PPU * .8f / 256;
        foreach (var piece in shatterVfx.Shatter())
        {
            var flight = new Vector2(Rng.Value - .5f, Rng.Value - .5f) * spread * 2.4f;
            Fly(piece.Transform.TweenPosition(piece.Transform.Position + flight, ShatterSeconds));
            Fly(piece.Transform.TweenLocalAngle(Rng.Value * 200 * spread - 90, ShatterSeconds).Relative());
            Fly(piece.TweenAlpha(0, ShatterSeconds));
        }

        Life.Add(Tweener.Delay(ShatterDelay + ShatterSeconds, () => shatterVfx.GameObject.SetActive(false)));

        void Fly(Tween tween) => Life.Add(tween).Linear().After(ShatterDelay);
    }
}
