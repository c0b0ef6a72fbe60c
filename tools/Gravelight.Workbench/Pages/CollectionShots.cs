/*
 * Pairs each picture's name with the action that drives a game to the moment to be shown. Menu
 * pages made through Full get a filled profile before MenuShots opens them, and Beast and Deed
 * build on Full by selecting one entry. The endings skip the menus: they enter a run, start an
 * ending scene and let a fixed time pass.
 */
namespace Gravelight.Workbench;

/// <summary>What the player has collected, and the two endings.</summary>
sealed class CollectionShots : IPageShots
{
    public IEnumerable<PageShot> Shots =>
    [
        .. MenuShots.NewAndFull("collection", game => game.Click("lang/menu_collection")),
        .. MenuShots.NewAndFull("deeds", game => game.Click("lang/menu_achievements")),
        .. MenuShots.NewAndFull("bestiary", game => game.Signals.Fire<OpenBestiarySignal>()),
        .. MenuShots.NewAndFull("secrets", game => game.Signals.Fire<ShowSecretsScreenSignal>()),
        Full("collection-seals", game =>
        {
            // The pointer opens the page and picks the weapon, but the seal's clicks go straight
            // to the page, so nothing lying over the entry can take them.
            game.Click("lang/menu_collection").Click(nameof(WeaponType.KNIFE));
            var page = game.Find<CollectionsPage>();
            for (var i = 0; i < 7; i++)
                page.RegisterClick(page.Entries.Single(entry => entry.Thing.Type is ItemType.RELIC_YELLOW));
        }),
        Full("collection-cards", game =>
        {
            // Takes the last entry in the page's order, whatever it is, and selects it without the
            // pointer.
            game.Click("lang/menu_collection").Find<CollectionsPage>().Entries[^1].Selectable.Select();
            game.Advance(seconds: .5f);
        }),
        Deed("deeds-gold", deed => deed.goldPrize > 0),
        Deed("deeds-arcana", deed => deed.arcanaToUnlock != ""),
        Beast("bestiary-crab", EnemyType.BOSS_XLCRAB),
        Beast("bestiary-sun", EnemyType.TRINACRIA),
        Beast("bestiary-mask", EnemyType.MOON_MASK1),
        Full("secrets-letters", game => Spell(game, "allthe-1abcdef")),
        Full("secrets-cast", game => Spell(game, game.Data.AllSecrets[SecretType.RelaxEnjoyLife].spell)),
        Full("secrets-spin", game =>
        {
            // The last letter's click already settles for .25 s, so the picture comes at least .85
            // s after it.
            Spell(game, game.Data.AllSecrets[SecretType.Spinnn].spell);
            game.Advance(seconds: .6f);
        }),
        new("ending", Win),
        new("ending-fireworks", game => Celebrate(game, seconds: 1.8f)),
        new("ending-reward", game => Celebrate(game, seconds: 8)),
        new("ending-credits", game =>
        {
            game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
            game.Run.EnterCreditEndingScene();
            game.Advance(seconds: 12).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);
        }),
    ];

    /// <summary>
    /// The profile is filled before the page opens, so the page is built from the unlocked state.
    /// </summary>
    static PageShot Full(string name, Action<DrivenGame> open) => new(name, game =>
    {
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        MenuShots.Open(game, open);
    });

    /// <summary>
    /// Single throws unless exactly one entry has this type, so a missing enemy fails the shot
    /// instead of picturing another.
    /// </summary>
    static PageShot Beast(string name, EnemyType type) => Full(name, game =>
        game.Click("lang/menu_bestiary").Find<BestiaryPage>().Entries.Single(entry => entry.Type == type).Selectable.Select());

    /// <summary>
    /// Of several matching achievements the last in page order is selected; with no match, Last
    /// throws.
    /// </summary>
    static PageShot Deed(string name, Func<AchievementData, bool> isWanted) => Full(name, game =>
        game.Click("lang/menu_achievements").Find<AchievementsPage>().Entries
            .Last(entry => isWanted(game.Data.AllAchievements[entry.Type])).Selectable.Select());

    /// <summary>
    /// Each character must be the name of a usable key, or Click throws. Every click also advances
    /// the game .25 s, so fourteen letters take at least 3.5 s.
    /// </summary>
    static void Spell(DrivenGame game, string letters)
    {
        game.Click("lang/menu_secrets").Click("lang/secrets_keyboard");
        foreach (var letter in letters) game.Click($"{letter}");
    }

    static void Win(DrivenGame game)
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Run.EnterGameEndScene();
        game.Advance(seconds: 8);
    }

    /// <summary>
    /// The time is counted from the key press, after the eight seconds that Win lets pass: 1.8 s
    /// here is about 9.8 s into the ending.
    /// </summary>
    static void Celebrate(DrivenGame game, float seconds)
    {
        Win(game);
        game.Press(Key.Enter).Advance(seconds: seconds);
    }
}
