/*
 * Opens a menu page by clicking its button, and searches the labels running beneath a component
 * for a piece of text, minding upper and lower case.
 */
namespace Gravelight.Tests;

/// <summary>What a player can read on a page.</summary>
static class PageReading
{
    extension(UIComponent page)
    {
        public IEnumerable<Label> ShownLabels => page.GameObject.AllInChildren<Label>().Where(label => label.IsRunning);

        public bool Says(string text) => page.ShownLabels.Any(label => label.Text.Contains(text));
    }

    public static T Open<T>(this TestGame game, string menuButton) where T : BaseUIPage =>
        game.Click($"lang/menu_{menuButton}").Find<T>();
}
