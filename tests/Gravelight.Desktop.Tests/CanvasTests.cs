/*
 * Stacks a blue image, a masked red sprite and a green image, then checks in one frame which of
 * them shows at three points.
 */
namespace Gravelight.Desktop.Tests;

public class CanvasTests : Studio
{
    [Fact]
    public void A_renderer_under_a_canvas_is_drawn_between_its_widgets_and_inside_a_turned_mask()
    {
        var canvas = new GameObject().Add(new Canvas());
        canvas.Child(new Image { Sprite = Sprite.White, Color = Color.Blue });
        var mask = canvas.Box().Size(600, 100).Clipped();
        mask.Transform.LocalAngle = 90;
        mask.GameObject.Child("Glow").AddSprite(Paint(1, 1, (_, _) => Color.Red)).Transform.LocalScale = new Vector2(100_000);
        canvas.Child(new Image { Sprite = Sprite.White, Color = Color.Green }).Size(50);
        Host.Advance(frames: 1);
        // Turned, the mask is 100 wide and 600 high, so (0, 60) is inside it and (60, 0) is not.
        AssertPixels((0, 0, 0x00FF00), (0, 60, 0xFF0000), (60, 0, 0x0000FF));
    }
}
