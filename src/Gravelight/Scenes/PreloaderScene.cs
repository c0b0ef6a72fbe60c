/*
 * Builds a dark canvas, lays the splash pictures on it hidden, and hands them in array order to
 * the Preloader component.
 */
namespace Gravelight.Framework;

/// <summary>The first scene, shown while the services start.</summary>
public static class PreloaderScene
{
    static readonly string[] SplashSprites = ["splash_quill", "splash_moor"];

    public static void Build(Scene scene)
    {
        var canvas = new GameObject("Splash").Add(new Canvas());
        canvas.Fill(Theme.Night);
        // ToList makes each icon once; a lazy query would create new ones at every enumeration.
        var pictures = SplashSprites.Select(sprite => canvas.Icon(384, sprite).At(0, 0).Hidden()).ToList();
        canvas.Add(new Preloader { Splashes = pictures });
    }
}
