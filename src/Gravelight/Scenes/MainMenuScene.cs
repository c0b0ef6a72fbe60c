namespace Gravelight.Framework;

/// <summary>The scene of the boot, the title and the menus.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        SceneParts.AddFrameDriver();
        SceneParts.AddFieldCamera();
        new GameObject(nameof(ViewGraph)).Add<ViewGraph>();
        new GameObject(nameof(AppStateMachine)).Add<AppStateMachine>();
    }
}
