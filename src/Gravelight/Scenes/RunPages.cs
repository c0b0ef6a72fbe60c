using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>The pages of a run, and the events that show them. Later ones are drawn over earlier ones.</summary>
public static class RunPages
{
    /// <summary>Adds the pages a piece at a time, each ended by an item, for a build spread over steps.</summary>
    public static IEnumerable<string> Add()
    {
        const string Piece = "building the run's pages";
        var pages = new PageCanvas();
        pages.Graph.On(RETURN_TO_GAME).On(REVIVE);
        pages.Canvas.Add(new UIPositionHelper { Probe = pages.Canvas.Box("Probe").At(Align.TopLeft) });

        // Rewards
        pages.Add<LevelUpPage>(LEVEL_UP);
        yield return Piece;
        pages.Add<ArcanaMainSelectionPage>(SELECT_ARCANA);
        yield return Piece;
        pages.Add<OpenTreasurePage>(OPEN_TREASURE);
        yield return Piece;
        pages.Add<ItemFoundPage>(ITEM_FOUND);
        yield return Piece;
        pages.Add<CharacterFoundPage>(CHARACTER_FOUND);
        yield return Piece;
        FireworksManager.AddTo(pages);
        yield return Piece;

        // Encounters
        pages.Add<MerchantUIPage>(OPEN_SHOP);
        yield return Piece;
        pages.Add<HealerPage>(OPEN_HEALER);
        yield return Piece;
        pages.Add<DirectorPage>(OPEN_DIRECTOR);
        yield return Piece;
        pages.Add<PianoPage>(OPEN_PIANO);
        yield return Piece;
        pages.Add<WeaponSelectionPage>(OPEN_WEAPON_SELECTION);
        yield return Piece;

        // The pause, and the ways out
        pages.Add<PausePage>(PAUSE_GAME);
        yield return Piece;
        pages.Add<GameOverPage>(PLAYER_DIED);
        yield return Piece;
        pages.Add<GameoverinoPage>(SHOW_GAMEOVERINO);
        yield return Piece;
        pages.Add<RecapPage>(RECAP, QUIT_GAME, DIRECT_TO_RECAP);
        yield return Piece;
        pages.Add<FinalFireworksPage>(SHOW_FINAL_FIREWORKS);
        yield return Piece;
        pages.Add<FinalCreditsPage>(PLAY_FINAL_CREDITS);
        yield return Piece;
    }
}
