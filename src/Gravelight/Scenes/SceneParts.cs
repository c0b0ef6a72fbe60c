namespace Gravelight.Framework;

/// <summary>What more than one scene is built from.</summary>
public static class SceneParts
{
    /// <summary>Comes first in a scene: a game behaviour enabled before the driver exists would never be updated.</summary>
    public static void AddFrameDriver()
    {
        // A run ends paused, which would freeze every animation of the menus that follow it.
        PauseSystem.Resume();
        var driver = new GameObject("Frame Driver");
        driver.Add<GamePerfFixManager>();
        driver.Add<SpriteAnimationController>();
    }

    public static Camera AddFieldCamera()
    {
        var camera = new GameObject("Main Camera").Add<Camera>();
        camera.GameObject.Add(new CameraRig
        {
            Shakes =
            {
                ["LightningOniShake"] = new(Strength: .08f, Seconds: 1),
                ["MaskBreakingShake"] = new(Strength: .06f, Seconds: .4f),
            },
        });
        return camera;
    }
}
