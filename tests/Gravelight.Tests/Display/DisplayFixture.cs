/*
 * Gives display tests a scene of their own on a headless host, with helpers to make sprites, pass
 * time, pause and collect faults. Host is set by its initialiser, which runs before the
 * constructor body, so the sprites and objects made there already have a running host.
 */
namespace Gravelight.Tests;

/// <summary>A scene with the frame driver, a camera and the game's real sprites.</summary>
public abstract class DisplayFixture : IDisposable
{
    protected DisplayFixture()
    {
        SpriteManager.LoadAllSpriteSheets();
        Root = new GameObject("Scene");
        Root.Add<GamePerfFixManager>();
        Root.Add<SpriteAnimationController>();
        new GameObject("Camera").Add<Camera>();
    }

    protected HeadlessHost Host { get; } = HeadlessHost.Start();
    protected GameObject Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Each call makes a new texture, so two blanks never share one, even under the same sheet
    /// name.
    /// </summary>
    protected static Sprite Blank(string name, string sheet = "test", int width = 2, int height = 2) =>
        new(name, new Texture(width, height, sheet), new Rect(0, 0, width, height));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}");

    protected void Pass(float milliseconds) => Host.Advance(seconds: milliseconds / 1000);

    /// <summary>Pauses as a run does, and resumes when the result is disposed.</summary>
    protected static IDisposable Pause() => new RunPause();

    /// <summary>
    /// Copies the messages first and then clears all entries, not just the defects, so the next
    /// call reports only what came later.
    /// </summary>
    protected string[] TakeFaults()
    {
        string[] faults = [.. Host.Defects.Select(entry => entry.Message)];
        Host.Entries.Clear();
        return faults;
    }

    /// <summary>
    /// Stops the pause system, the game clock and the game's tweens together, and Dispose starts
    /// all three again. The state is static, so a pause that is not disposed goes on after its
    /// block.
    /// </summary>
    sealed class RunPause : IDisposable
    {
        public RunPause()
        {
            PauseSystem.Pause();
            Clock.Game.IsPaused = true;
            Tweener.Pause(TweenExtensions.GameId);
        }

        public void Dispose()
        {
            PauseSystem.Resume();
            Clock.Game.IsPaused = false;
            Tweener.Play(TweenExtensions.GameId);
        }
    }
}
