/*
 * Brings up the pages that give the player something by starting a run and then causing the event
 * behind the page. InRun is the frame for both tables: it enters the same stage with the same
 * character, waits a second, causes the event and waits again until the picture is due. Events
 * come from experience, a signal or one of the run's queues. Whatever shapes an offer, such as
 * unlocks, exclusions and banished weapons, has to be in place before the event is caused.
 */
namespace Gravelight.Workbench;

/// <summary>The pages on which a run hands something out, and the firework beds.</summary>
sealed class RewardShots : IPageShots, IBeds
{
    public IEnumerable<PageShot> Shots =>
    [
        InRun("level-up", LevelUp, seconds: 2),
        InRun("level-up-full", game =>
        {
            Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
            // Set after Fill and before the experience is added, so that the page opens with these
            // counts.
            var stats = game.Player.PlayerStats;
            (stats.ReRolls, stats.Skips, stats.Banish, stats.Luck) = (3, 2, 1, 50);
            foreach (var type in new[] { WeaponType.KNIFE, WeaponType.AXE, WeaponType.AREA, WeaponType.SPEED })
                game.Give(type, 1);
            // Banished before the level-up, because the offer is drawn when the page opens.
            foreach (var type in new[] { WeaponType.GARLIC, WeaponType.ARMOR }) game.Run.LevelUpFactory.Banish(type);
            LevelUp(game);
        }, seconds: 2),
        InRun("limit-break", game =>
        {
            game.Profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL);
            game.Profile.SelectedLimitBreak = true;
            game.Give(WeaponType.KNIFE);
            game.Give(WeaponType.THOUSAND);
            // With every weapon in the data excluded, new weapons and further levels are out of
            // the draw, which leaves room for the limit breaks enabled above.
            LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
            LevelUp(game);
        }, seconds: 2),
        InRun("level-up-standing", game =>
        {
            game.Profile.PickupCount[ItemType.COINBAG2] = 100;
            LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
            LevelUp(game);
        }, seconds: 2),
        InRun("arcana", game => Arcana(game, isDraft: false), seconds: 3),
        InRun("arcana-deal", game => Arcana(game, isDraft: true), seconds: 3),
        InRun("arcana-deal-full", game =>
        {
            // Fires the signal itself instead of calling Arcana, which would add arcanas to a
            // profile that Fill has already dealt with.
            Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
            game.Run.PendingDraftArcana = true;
            game.Signals.Fire<OpenArcanaSignal>();
        }, seconds: 3),
        InRun("chest", game => FindChest(game, level: 1)),
        InRun("chest-reels", game => FindChest(game, level: 2).Press(Key.Enter), seconds: 8),
        InRun("chest-prizes", game => FindChest(game, level: 3).Press(Key.Enter), seconds: 18),
        InRun("weapon-found", game => game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC)),
        InRun("gospel", game =>
        {
            game.Run.AddRelicToQueue(ItemType.RELIC_GGOSPEL);
            // The relic's page gets six seconds to play before Enter; the picture follows InRun's
            // default second later.
            game.Advance(seconds: 6).Press(Key.Enter);
        }),
        InRun("character-silhouette", game => game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA), seconds: 8.5f),
        InRun("character-found", game =>
        {
            game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA);
            // The same 8.5 seconds that character-silhouette waits, so Enter is pressed at the
            // moment which that entry pictures.
            game.Advance(seconds: 8.5f).Press(Key.Enter);
        }, seconds: 8),
    ];

    public IEnumerable<PageShot> Beds =>
    [
        InRun("ui-fireworks", _ => UIHelper.Instance!.Child(new FireworksUIManager()).Test(), seconds: .5f),
        InRun("page-fireworks", _ => FireworksManager.Instance.SpawnFirework(), seconds: .5f),
    ];

    /// <summary>
    /// The closing wait counts from the end of the entry's own steps. For chest-prizes that is 1
    /// second in the run, 1 in FindChest, then 18 after Enter.
    /// </summary>
    static PageShot InRun(string name, Action<DrivenGame> open, float seconds = 1) => new(name, game =>
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Advance(seconds: 1);
        open(game);
        game.Advance(seconds: seconds);
    });

    /// <summary>
    /// Grants the whole requirement at once, read from the factory at the time of the call, so no
    /// experience figure is written here.
    /// </summary>
    static void LevelUp(DrivenGame game) => game.Run.AddPlayerXp(game.Run.LevelUpFactory.XpRequiredToLevelUp);

    static void Arcana(DrivenGame game, bool isDraft)
    {
        // Leaves the last four arcanas in the data's order locked. This comes before the signal,
        // which opens the page.
        game.Profile.UnlockedArcanas.AddRange(game.Data.AllArcanas.Keys.SkipLast(4));
        game.Run.PendingDraftArcana = isDraft;
        game.Signals.Fire<OpenArcanaSignal>();
    }

    static HeadlessHost FindChest(DrivenGame game, int level)
    {
        // Five prize slots are filled whatever the level; only the level differs between the chest
        // entries.
        game.Run.AddTreasureToQueue(
            new Treasure { level = level, prizeTypes = [.. Enumerable.Repeat<PrizeType?>(PrizeType.RANDOM, 5)] });
        // The second lets the queued page open, so that a key pressed on the returned host reaches
        // it.
        return game.Advance(seconds: 1);
    }
}
