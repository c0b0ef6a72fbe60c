/*
 * Builds the scene of a run as an iterator, so nothing happens until the caller asks for the next
 * item, and it must be run to its end. The camera comes before the canvas that looks it up, and
 * the joystick and HUD come before the game manager that holds them. The state machine and the
 * service bindings come last, after the pages.
 */
namespace Gravelight.Framework;

/// <summary>The scene of a run: the field, its services and its pages.</summary>
public static class GameplayScene
{
    /// <summary>Builds the scene in pieces, which a step may spread behind the last picture of the menus.</summary>
    public static IEnumerable<string> Build(Scene scene)
    {
        const string Piece = "building the run's scene";
        SceneParts.AddFrameDriver();
        SceneParts.AddFieldCamera();
        var physics = new GameObject("Physics");
        physics.Add<ArcadePhysics>();
        physics.Add<ArcadePhysicsRunner>();
        new GameObject(nameof(PhaserWorld)).Add<PhaserWorld>();

        var gameCanvas = new GameObject("Game Canvas").Add(new Canvas { Camera = scene.Find<Camera>() });
        yield return Piece;
        var root = new GameObject(nameof(GameManager));
        var joystick = TouchJoystick.AddTo(gameCanvas);
        yield return Piece;
        yield return HeldWork.EndOfStep;
        var hud = MainGamePage.AddTo(gameCanvas);
        // The nested pieces are passed on one by one, and the game manager reads hud.Equipment
        // only after the layout has run through.
        foreach (var piece in hud.Layout()) yield return piece;
        var gameManager = AddGameManager(root, gameCanvas, joystick, hud);
        yield return Piece;
        var stage = new GameObject(nameof(Stage)).Add<Stage>();
        new GameObject(nameof(DamageNumberManager)).Add<DamageNumberManager>();
        new GameObject(nameof(CursorsManager)).Add<CursorsManager>();
        // RunPages.Add is an iterator too: calling it without enumerating it would add no page.
        // After its last piece, the rest of the scene is built in one go.
        foreach (var piece in RunPages.Add()) yield return piece;
        YellowSignManager.Template.Create();
        new GameObject(nameof(GameStateMachine)).Add<GameStateMachine>();
        GameInstaller.InstallBindings(scene.Services, gameManager, stage);
        FactoriesInstaller.InstallBindings(scene.Services);
    }

    /// <summary>
    /// The initializer is evaluated before root.Add is called, so the hand manager and the lights
    /// already exist when the GameManager joins the object.
    /// </summary>
    static GameManager AddGameManager(GameObject root, Canvas gameCanvas, CanvasGroup joystick, MainGamePage hud) =>
        root.Add(new GameManager
        {
            GameCanvas = gameCanvas,
            TouchJoystick = joystick,
            GameEquipmentPanel = hud.Equipment,
            WhiteHandManager = root.Add<WhiteHandManager>(),
            GlobalLight = root.Child("Global Light").Add(new Light2D { Kind = LightKind.Global }),
            BackgroundLight = root.Child("Background Light")
                .Add(new Light2D { Kind = LightKind.Global, SortingLayer = SortingLayer.Backgrounds }),
            Spotlight2D = root.Child("Spotlight").Add<Light2D>(),
        });
}
