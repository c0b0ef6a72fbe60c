namespace Gravelight.Framework;

public static class SceneNames
{
    public const string Preloader = "Preloader", MainMenu = "MainMenu", Gameplay = "Gameplay";
}
