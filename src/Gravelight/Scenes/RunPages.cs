using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>The pages of a run, and the events that show them. Later ones are drawn over earlier ones.</summary>
public static class RunPages
{
    public static void Add()
    {
        var pages = new PageCanvas();
        pages.Graph.On(RETURN_TO_GAME).On(REVIVE);
        pages.Canvas.Add(new UIPositionHelper { Probe = pages.Canvas.Box("Probe").At(Align.TopLeft) });

        // Rewards
        pages.Add<LevelUpPage>(LEVEL_UP);
        pages.Add<ArcanaMainSelectionPage>(SELECT_ARCANA);
        pages.Add<OpenTreasurePage>(OPEN_TREASURE);
        pages.Add<ItemFoundPage>(ITEM_FOUND);
        pages.Add<CharacterFoundPage>(CHARACTER_FOUND);
        FireworksManager.AddTo(pages);

        // Encounters
        pages.Add<MerchantUIPage>(OPEN_SHOP);
        pages.Add<HealerPage>(OPEN_HEALER);
        pages.Add<DirectorPage>(OPEN_DIRECTOR);
        pages.Add<PianoPage>(OPEN_PIANO);
        pages.Add<WeaponSelectionPage>(OPEN_WEAPON_SELECTION);

        // The pause, and the ways out
        pages.Add<PausePage>(PAUSE_GAME);
        pages.Add<GameOverPage>(PLAYER_DIED);
        pages.Add<GameoverinoPage>(SHOW_GAMEOVERINO);
        pages.Add<RecapPage>(RECAP, QUIT_GAME, DIRECT_TO_RECAP);
        pages.Add<FinalFireworksPage>(SHOW_FINAL_FIREWORKS);
        pages.Add<FinalCreditsPage>(PLAY_FINAL_CREDITS);
    }
}
