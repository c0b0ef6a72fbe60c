namespace Gravelight.Framework;

/// <summary>The first scene, shown while the services start.</summary>
public static class PreloaderScene
{
    public static void Build(Scene scene) => SceneLoader.Load(SceneNames.MainMenu);
}
