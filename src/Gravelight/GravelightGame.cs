using Newtonsoft.Json.Linq;

namespace Gravelight.Framework;

/// <summary>The game, as a host sees it: its lasting services and its three scenes.</summary>
public sealed class GravelightGame : IGame
{
    /// <summary>None starts the services only, for a tool or a test to load the scene it wants.</summary>
    public string? FirstScene { get; init; } = SceneNames.Preloader;

    public void Install(Container services)
    {
        // While the first pages show, so that no step of a run waits for its code, or the JSON library's that a run reads
        // its records with, to be compiled.
        CompiledAhead.Begin(typeof(GravelightGame).Assembly, typeof(GameLoop).Assembly, typeof(JToken).Assembly);
        CompiledAhead.Begin(DefaultSaveData.ReadyWriting);
        CompiledAhead.Begin(DataJson.ReadyConversions);
        CompiledAhead.Begin(ReadyInjection);
        CoreInstaller.InstallBindings(services);
        SceneLoader.Register(SceneNames.Preloader, PreloaderScene.Build);
        SceneLoader.Register(SceneNames.MainMenu, MainMenuScene.Build);
        SceneLoader.Register(SceneNames.Gameplay, GameplayScene.Build);
        if (FirstScene is not null) SceneLoader.Load(FirstScene);
    }

    /// <summary>Reads how each of the game's components is injected, which a run's first steps would read otherwise.</summary>
    static void ReadyInjection() => Container.Ready(typeof(GravelightGame).Assembly);
}
