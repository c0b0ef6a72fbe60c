namespace Gravelight.UI;

/// <summary>What the pages of a run look up again and again.</summary>
static class RunArt
{
    public const string Sheet = "run";

    public static Sprite? Get(string name) => Assets.GetSprite(name, Sheet);

    /// <summary>The frames NAME1 to NAMEcount.</summary>
    public static List<Sprite> Frames(string name, int count) => [.. Enumerable.Range(1, count).Select(i => Get($"{name}{i}")!)];

    /// <summary>A flip-book that is unseen until it is played.</summary>
    public static UISpriteAnimation FlipBook(this Image image, string name, int count, int fps)
    {
        image.Enabled = false;
        return image.Add(new UISpriteAnimation { sprites = Frames(name, count), FPS = fps, PlayManually = true });
    }

    public static WeaponData FirstLevelOf(this DataManager data, WeaponType type) => data.GetConvertedWeapons()[type][0];

    public static Sprite? IconOf(this DataManager data, WeaponType type) =>
        SpriteManager.GetSprite(data.FirstLevelOf(type).frameName);

    public static Sprite? IconOf(this DataManager data, ItemType type) =>
        SpriteManager.GetSprite(data.AllItems[type].frameName, data.AllItems[type].texture);
}
