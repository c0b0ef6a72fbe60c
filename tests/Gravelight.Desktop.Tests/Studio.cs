/*
 * Gives drawing tests a running host, a camera and helpers that put sprites in the scene and check
 * the colours on screen. The host starts in a property initialiser, so it is up before the
 * constructor body adds the camera. A test shows its sprites first and then calls AssertPixels,
 * which takes the picture.
 */
namespace Gravelight.Desktop.Tests;

/// <summary>An empty scene with a camera, drawn off screen. Places are in pixels of art from the middle of the view.</summary>
public abstract class Studio : IDisposable
{
    protected Studio() => Camera = new GameObject("Camera").Add<Camera>();

    protected OffscreenHost Host { get; } = OffscreenHost.Start();
    protected Camera Camera { get; }

    public void Dispose() => Host.Dispose();

    protected static Sprite Paint(int width, int height, Func<int, int, Color> colorAt) =>
        new(Texture.Generate(width, height, (x, y) => colorAt(x, y)));

    protected static SpriteRenderer Show(Sprite sprite, float x = 0, float y = 0, int order = 0)
    {
        var renderer = new GameObject().AddSprite(sprite, order: order);
        // A hundred pixels of art make one unit, so x = 20 becomes 0.2.
        renderer.Transform.Position = new Vector2(x, y) / 100;
        return renderer;
    }

    protected static SpriteRenderer Square(Color color, int size = 20, float x = 0, int order = 0) =>
        Show(Paint(size, size, (_, _) => color), x, order: order);

    /// <summary>Takes a screenshot and compares pixels with 0xRRGGBB.</summary>
    protected static void AssertPixels(params (int X, int Y, uint Rgb)[] expected)
    {
        var shot = Screenshot.Take();
        foreach (var (x, y, rgb) in expected)
        {
            // A pixel of art spans two on screen, so x = 3 is read at 3 * 2 + 1 = 7 right of the
            // middle.
            Color seen = shot[shot.Width / 2 + x * 2 + 1, shot.Height / 2 + y * 2 + 1];
            var wanted = Color.FromRgb(rgb);
            var error = new Vector3(seen.R - wanted.R, seen.G - wanted.G, seen.B - wanted.B).Length();
            Assert.True(error < 0.025f, $"At ({x}, {y}): expected {rgb:X6}, saw {seen.ToRgb():X6}");
        }
    }
}
