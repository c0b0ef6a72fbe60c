namespace Gravelight.Framework;

/// <summary>The first scene, shown while the services start.</summary>
public static class PreloaderScene
{
    static readonly string[] SplashSprites = ["splash_quill", "splash_moor"];

    public static void Build(Scene scene)
    {
        var canvas = new GameObject("Splash").Add(new Canvas());
        canvas.Fill(Theme.Night);
        var splash = canvas.Column(24).At(0, 30);
        var pictures = SplashSprites.Select(sprite => splash.Icon(384, sprite).Hidden()).ToList();
        splash.Text("QUILLMOOR").Sized(Theme.HugeText).Gilded();
        splash.Label("lang/splash_presents").Tint(Theme.Muted);
        canvas.Add(new Preloader { Splashes = pictures });
    }
}
