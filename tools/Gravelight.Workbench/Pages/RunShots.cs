/*
 * Pictures what is seen during a run, from the display and pause menu to the encounters, death and
 * recap. Fresh enters the run on a new profile, performs the entry's steps and waits; Full fills
 * the profile first, then goes through Fresh with Equip put ahead of the steps. Several entries
 * repeat the wait of an earlier one and then press Enter, so a change to one wait may call for the
 * same change in the other. Pause and DieAtDawn are steps that entries share.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.Workbench;

/// <summary>The display, the pause, the encounters and the ends of a run.</summary>
sealed class RunShots : IPageShots
{
    /// <summary>
    /// The order counts: Equip works out the second argument of Give from a weapon's place in this
    /// list.
    /// </summary>
    static readonly WeaponType[] Kit = [WHIP, MAGIC_MISSILE, KNIFE, AXE, GARLIC, POWER, AREA, LUCK, GROWTH];

    public IEnumerable<PageShot> Shots =>
    [
        Fresh("hud", game =>
        {
            game.Get<PlayerOptions>().SetShowGuides(true);
            game.Run.MakeTreasure(game.Player.Transform.Position + new Vector2(1.5f, -1), new() { level = 1 });
            game.Run.AddPlayerXp(3);
        }, seconds: 6),
        // Standing still a while, with no page to interrupt: the first waves about, the weapon at work, gems on the ground.
        Fresh("field", game => game.Run.CanInterrupt = false, seconds: 15),
        Fresh("hud-pointers", game =>
        {
            // Chests every thirty degrees, and a relic half way between each two: every pointer at a turn of its own.
            const float far = 30;
            // Twelve turns, from 0 to 330 degrees. The first puts a chest at 0 and a relic at 15,
            // the second a chest at 30 and a relic at 45, which makes 24 pointers in all.
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                var (chest, relic) = (float.DegreesToRadians(degrees), float.DegreesToRadians(degrees + 15));
                game.Run.MakeTreasure(game.Player.Transform.Position + Maths.Direction(chest) * far, new() { level = 1 });
                game.Run.DropRelicUnlessCollected(ItemType.RELIC_BANGER, game.Player.Transform.Position + Maths.Direction(relic) * far);
            }

            // A weapon lying off screen, whose pointer carries its icon.
            game.Get<PlayerOptions>().SetShowGuides(true);
            game.Run.MakeStagePickup(game.Player.Transform.Position + new Vector2(-far, 4), ItemType.WEAPON, WeaponType.GOLD);

            game.ClearField();
        }),
        Full("hud-fever", game =>
        {
            game.Run.TriggerGoldFever(10_000);
            game.Signals.Fire(new OpenSeasonFanSignal("0x44ff88", "Clover"));
        }, seconds: 1.8f),
        Fresh("pause", game => game.Press(Key.Escape)),
        Full("pause-map", game => game.Press(Key.Escape)),
        Full("pause-grimoire", game => Pause(game).Click("lang/pause_grimoire")),
        Fresh("pause-options", game => Pause(game).Click("lang/pause_options")),
        Full("pause-options-map", game =>
        {
            // The grimoire is opened first and given a moment, so that the options are then opened
            // from that state and not from a plain pause.
            Pause(game).Click("lang/pause_grimoire").Advance(seconds: .2f);
            game.Click("lang/pause_options");
        }),
        Fresh("game-over", game => game.Player.Die(), seconds: 4),
        Full("game-over-reward", DieAtDawn, seconds: 6),
        Full("game-over-revive", game =>
        {
            game.Player.Die();
            // Waits as long as the game-over entry does before pressing Enter; the short wait
            // after it catches the revival under way.
            game.Advance(seconds: 4).Press(Key.Enter);
        }, seconds: .35f),
        Fresh("game-over-final", game => game.Signals.Fire<ShowGameOverinoSceneSignal>(), seconds: 1.35f),
        Fresh("recap", game =>
        {
            DieAtDawn(game);
            // Six seconds is also the wait of game-over-reward, so Enter is pressed on the page
            // pictured there and leads on to the recap.
            game.Advance(seconds: 6).Press(Key.Enter);
        }, seconds: 2.5f),
        Full("recap-full", game => Pause(game).Click("lang/pause_options").Click("lang/pause_quit"), seconds: 3),
        Fresh("merchant", game => game.Run.StartShopScene = true, seconds: 5),
        Full("merchant-full", game => game.Run.StartShopScene = true, seconds: 5),
        Fresh("healer", game =>
        {
            // The egg is added before the healer is called, so the character already has one when
            // the encounter starts.
            game.Get<PlayerOptions>().AddGoldenEggToCharacter(game.Profile.SelectedCharacter, "armor", 1);
            game.Run.StartHealerScene = true;
        }, seconds: 5),
        Fresh("healer-purified", game =>
        {
            var eggs = game.Get<PlayerOptions>();
            // Fewer than a purge takes, so every one of them hatches.
            for (var egg = 0; egg < 99; egg++) eggs.AddGoldenEggToCharacter(game.Profile.SelectedCharacter, "armor", 1);
            game.Run.StartHealerScene = true;
            // The page has to exist before the next line looks for it.
            game.Advance(seconds: 4);
            // Single throws unless the page holds exactly one shop item, so a healer with more
            // wares would need a choice made here.
            game.Find<HealerPage>().GameObject.AllInChildren<ShopItemUI>().Single().Buy();
        }, seconds: .3f),
        Fresh("director", game => game.Run.StartDirecterScene = true, seconds: 5),
        Fresh("piano", game =>
        {
            game.Run.EnterPianoScene();
        }, seconds: 3),
        Fresh("piano-opening", game => game.Run.EnterPianoScene(), seconds: .2f),
        Full("weapon-selection", game => game.Run.EnterWeaponSelection = true),
    ];

    /// <summary>
    /// The entry's steps run one second into the run, and the closing wait starts when they end.
    /// </summary>
    static PageShot Fresh(string name, Action<DrivenGame> open, float seconds = 1) => new(name, game =>
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Advance(seconds: 1);
        open(game);
        game.Advance(seconds: seconds);
    });

    /// <summary>
    /// Fresh is used here only for its Reach, called on the game already booted, so no second game
    /// starts and no extra picture is taken. The closing wait is passed on to it.
    /// </summary>
    static PageShot Full(string name, Action<DrivenGame> open, float seconds = 1) => new(name, game =>
    {
        // Filled before Fresh enters the run, so that the run starts from the full profile.
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        Fresh(name, _ =>
        {
            Equip(game);
            open(game);
        }, seconds).Reach(game);
    });

    static void Equip(DrivenGame game)
    {
        // The first weapon gets null and the others cycle through 2, 3, 4, 1: MAGIC_MISSILE gets
        // 2, AXE 4, GARLIC 1 and GROWTH 1 again.
        foreach (var (index, type) in Kit.Index()) game.Give(type, index == 0 ? null : index % 4 + 1);
        game.Profile.SelectedMazzo = true;
        game.Run.ArcanaManager.AddArcana(ArcanaType.T04_AWAKE);
        game.Profile.RunPickups.AddRange([ItemType.ROAST, ItemType.ROAST, ItemType.VACUUM, ItemType.CLOVER]);
        // The weapons fight for five seconds, and a level-up page opening meanwhile would cover
        // the page wanted. Interruptions are therefore held off, and the experience gathered is
        // set to zero when they are allowed again.
        game.Run.CanInterrupt = false;
        game.Advance(seconds: 5);
        (game.Player.Xp, game.Run.CanInterrupt) = (0, true);
    }

    static DrivenGame Pause(DrivenGame game)
    {
        game.Press(Key.Escape).Advance(seconds: .3f);
        // Returns the game itself and not the result of the chain, so that callers can go on
        // clicking on a DrivenGame.
        return game;
    }

    static void DieAtDawn(DrivenGame game)
    {
        // Set before the death, so that the pages that follow find this duration already in the
        // statistics.
        game.Stats.GameDuration = 1805;
        game.Player.Die();
    }
}
