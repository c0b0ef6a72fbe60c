namespace Gravelight.Framework;

/// <summary>The game, as a host sees it: its lasting services and its three scenes.</summary>
public sealed class GravelightGame : IGame
{
    /// <summary>The tools and the tests may skip the splash screens.</summary>
    public string FirstScene { get; init; } = SceneNames.Preloader;

    public void Install(Container services)
    {
        CoreInstaller.InstallBindings(services);
        SceneLoader.Register(SceneNames.Preloader, PreloaderScene.Build);
        SceneLoader.Register(SceneNames.MainMenu, MainMenuScene.Build);
        SceneLoader.Register(SceneNames.Gameplay, GameplayScene.Build);
        SceneLoader.Load(FirstScene);
    }
}
