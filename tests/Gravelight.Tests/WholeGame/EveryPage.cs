namespace Gravelight.Tests;

/// <summary>The Workbench's pages, for the tests that start from each of them.</summary>
static class EveryPage
{
    public static Dictionary<string, PageShot> ByName { get; } =
        Discovery.All<IPageShots>().SelectMany(table => table.Shots).ToDictionary(shot => shot.Name);

    extension(TestGame game)
    {
        /// <summary>In play or in the main menu, with nothing in the way.</summary>
        public bool IsHome => game.State switch
        {
            AppMainMenuState => Focus.Selected is { IsUsable: true },
            GameStatePlaying => !PauseSystem.Paused,
            _ => false,
        };

        /// <summary>Repeats a random act until it has led somewhere.</summary>
        public void Repeat(Action act, Func<bool> until)
        {
            for (var acts = 0; !until(); acts++)
            {
                Assert.True(acts < 3000, $"A dead end in {game.State?.GetType().Name}, on {Focus.Selected?.Name ?? "nothing"}.");
                act();
                game.Advance(frames: 8).ThrowIfDefects();
            }
        }
    }
}
