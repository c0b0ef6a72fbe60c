namespace Gravelight.UI;

public sealed partial class CollectionsPage
{
    /// <summary>Set by the page's hidden trick; it opens the secrets until the game is closed.</summary>
    public static bool IsMagician { get; set; }

    public static CollectionResult CountCollection() => CollectionResult.Count(GM.Core.DataManager, GM.Core.Profile);

    [ProcessReset]
    static void ForgetMagician() => IsMagician = false;
}
