using Gravelight.Desktop;

namespace Gravelight.Workbench;

/// <summary>Something to take a picture of.</summary>
/// <param name="Reach">Is given a booted game with a new profile and no scene, and leaves it showing the thing.</param>
public sealed record PageShot(string Name, Action<DrivenGame> Reach)
{
    /// <summary>Throws if a fault or an exception was logged on the way; the picture is written all the same.</summary>
    public void Save(string path, int width, int height) => Take(width, height, picture => picture.SavePng(path));

    /// <summary>Hands the picture on even when a fault was logged on the way, then throws.</summary>
    public void Take(int width, int height, Action<Texture> keep)
    {
        using var game = new DrivenGame();
        game.RequestSize(width, height);
        game.Boot();
        if (Screen.IsPortrait) Orientation.Apply(ScreenOrientation.Portrait);
        try
        {
            Reach(game);
        }
        finally
        {
            keep(Screenshot.Take());
        }
    }
}

/// <summary>A table of pages for the verb <c>page</c>. Tables are found by this interface.</summary>
public interface IPageShots
{
    IEnumerable<PageShot> Shots { get; }
}

/// <summary>A table of developer scenes for the verb <c>bed</c>. Tables are found by this interface.</summary>
public interface IBeds
{
    IEnumerable<PageShot> Beds { get; }
}
