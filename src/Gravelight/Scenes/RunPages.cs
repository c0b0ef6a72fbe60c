using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>The pages of a run, and the events that show them. Later ones are drawn over earlier ones.</summary>
public static class RunPages
{
    public static void Add()
    {
        var pages = new PageCanvas();
        pages.Graph.On(RETURN_TO_GAME).On(REVIVE);

        // Rewards
        pages.Add<LevelUpPage>(LEVEL_UP);
        pages.Add<ArcanaMainSelectionPage>(SELECT_ARCANA);
        pages.Add<OpenTreasurePage>(OPEN_TREASURE);
        pages.Add<ItemFoundPage>(ITEM_FOUND);
        pages.Add<CharacterFoundPage>(CHARACTER_FOUND);
        FireworksManager.AddTo(pages);

        // Encounters

        // The pause, and the ways out
    }
}
