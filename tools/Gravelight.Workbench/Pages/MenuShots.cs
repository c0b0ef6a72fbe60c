/*
 * Reaches the pages ahead of a run in one of two ways. Show loads a scene by name and lets it play
 * for a given time, which suits the splash and title. Open enters the menu, carries out the
 * entry's own clicks and lets the page settle. Options and warning state are set before either
 * call, because the scene is entered inside it. NewAndFull turns one set of clicks into two
 * entries, one on a new profile and one on a filled profile.
 */
namespace Gravelight.Workbench;

/// <summary>The pages from the splash screen to the start of a run.</summary>
sealed class MenuShots : IPageShots
{
    public IEnumerable<PageShot> Shots =>
    [
        new("splash", game => Show(game, SceneNames.Preloader, seconds: .5f)),
        new("consent", game =>
        {
            // The scene has to be loaded first, because the next line finds its Preloader and
            // hangs the consent screen on that object.
            Show(game, SceneNames.Preloader, seconds: .1f);
            AnalyticsConsentScreenView.Template.Create(game.Find<Preloader>().Transform);
            game.Advance(frames: 5);
        }),
        new("warning", game =>
        {
            // This state is static, so an earlier game in the same process could have left it set;
            // it is cleared before the menu scene loads.
            AppWarningState.HasShown = false;
            Show(game, SceneNames.MainMenu, seconds: 2);
        }),
        new("warning-scrambled", game =>
        {
            (AppWarningState.HasShown, WarningPage.Corrupt) = (false, true);
            Show(game, SceneNames.MainMenu, seconds: 2);
        }),
        new("title-opening", game => Show(game, SceneNames.MainMenu, seconds: .8f)),
        new("title-mirrored", game =>
        {
            game.Get<PlayerOptions>().JustGotMirror = game.Get<PlayerOptions>().JustGotTrumpet = true;
            Show(game, SceneNames.MainMenu, seconds: 3);
        }),
        new("menu-mirrored", game =>
        {
            game.Get<PlayerOptions>().JustGotMirror = true;
            Open(game, _ => { });
        }),
        new("title", game => Show(game, SceneNames.MainMenu, seconds: 2)),
        .. NewAndFull("menu", _ => { }),
        .. NewAndFull("options", game => game.Click("lang/menu_options")),
        new("languages", game => Open(game, _ => game.Click("lang/menu_options").Click("Language"))),
        new("credits", game => Open(game, _ => game.Click("lang/menu_credits"))),
        .. NewAndFull("shop", game => game.Click("lang/menu_powerUps")),
        .. NewAndFull("characters", game => game.Click("lang/menu_start").Press(Key.Right)),
        .. NewAndFull("characters-chosen", game => game.Click("lang/menu_start").Click("lang/characters_choose")),
        .. NewAndFull("stages", game => OpenStages(game, StageType.LIBRARY)),
        .. NewAndFull("stages-chosen", game => OpenStages(game, StageType.LIBRARY).Click("lang/stages_choose")),
        new("stages-eclipse", game => Open(game, _ => OpenStages(game, StageType.SINKING))),
        new("stages-secret", game => Open(game, _ => OpenStages(game, StageType.STAGEX).Click("lang/stages_choose"))),
    ];

    /// <summary>
    /// Starts from the open menu and ends on the stage page. It returns the game so that a caller
    /// can go on to click the choose button.
    /// </summary>
    static DrivenGame OpenStages(DrivenGame game, StageType selected)
    {
        // The inner assignment yields the selected stage, so one line both selects and unlocks it.
        // AddIfAbsent keeps a filled profile from listing it twice.
        game.Profile.UnlockedStages.AddIfAbsent(game.Profile.SelectedStage = selected);
        return game.Click("lang/menu_start").Click("lang/characters_choose").Click("lang/characters_start");
    }

    public static PageShot[] NewAndFull(string name, Action<DrivenGame> open) =>
    [
        new(name, game => Open(game, open)),
        new($"{name}-full", game =>
        {
            Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
            // Runs after Fill, so this single completed stage replaces whatever list the character
            // had by then.
            game.Profile.CharacterStageData[CharacterType.ZORAVE] = [new() { type = StageType.FOREST, complete = 1 }];
            game.Get<PlayerOptions>().AddGoldenEggToCharacter(CharacterType.ZORAVE, "armor", 1);
            Open(game, open);
        }),
    ];

    public static void Open(DrivenGame game, Action<DrivenGame> open)
    {
        game.EnterMenu();
        open(game);
        // The steps may leave the pointer anywhere; it goes back to its default position before
        // the last half second, so hovering does not differ with the route taken.
        Input.MovePointer(default);
        game.Advance(seconds: .5f);
    }

    static void Show(DrivenGame game, string scene, float seconds)
    {
        SceneLoader.Load(scene);
        game.Advance(seconds: seconds);
    }
}
