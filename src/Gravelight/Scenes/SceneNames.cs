namespace Gravelight.Framework;

/// <summary>The three scenes of the game.</summary>
public static class SceneNames
{
    public const string Preloader = "Preloader", MainMenu = "MainMenu", Gameplay = "Gameplay";
}
