/*
 * Maps each event of the menus to the state it leads to. Begin starts in AppWarningState; from
 * there the way runs over the start and landing states to the main menu, the hub for the pages,
 * and ends in AppGameplayState, which loads the run. The states decide when to leave by firing one
 * of the names below, and the table in AddTransitions decides where that leads.
 */
namespace Gravelight.Framework;

/// <summary>The flow of the menu scene, from the boot to the start of a run. Each visit to the scene has a new one.</summary>
public sealed class AppStateMachine : StateMachine
{
    public const string WARNING_SHOWN = nameof(WARNING_SHOWN);
    public const string LANDING_SCREEN = nameof(LANDING_SCREEN);
    public const string MAIN_MENU = nameof(MAIN_MENU);
    public const string SHOW_ACHIEVEMENTS = nameof(SHOW_ACHIEVEMENTS);
    public const string SHOW_COLLECTIONS = nameof(SHOW_COLLECTIONS);
    public const string SHOW_POWER_UPS = nameof(SHOW_POWER_UPS);
    public const string SHOW_CREDITS = nameof(SHOW_CREDITS);
    public const string SHOW_OPTIONS = nameof(SHOW_OPTIONS);
    public const string SELECT_CHARACTER = nameof(SELECT_CHARACTER);
    public const string SELECT_STAGE = nameof(SELECT_STAGE);
    public const string START_GAME = nameof(START_GAME);
    public const string GO_BACK = nameof(GO_BACK);
    public const string OPEN_LANGUAGES = nameof(OPEN_LANGUAGES);
    public const string RETURN_TO_OPTIONS = nameof(RETURN_TO_OPTIONS);
    public const string OPEN_BESTIARY = nameof(OPEN_BESTIARY);
    public const string OPEN_SECRETS = nameof(OPEN_SECRETS);

    /// <summary>A developer's switch: straight from the boot into a run.</summary>
    public bool SkipToGame { get; set; }

    /// <summary>
    /// The states read both services through appStateMachine, so they have to be injected before a
    /// state that uses them is entered.
    /// </summary>
    [Inject] public PlayerOptions Options { get; private set; } = null!;
    [Inject] public DataManager Data { get; private set; } = null!;

    protected override void Begin() => StartStateMachine<AppWarningState>();

    protected override void AddTransitions()
    {
        AddStateTransition<AppWarningState, AppStartState>(WARNING_SHOWN);
        AddStateTransition<AppStartState, AppLandingPageState>(LANDING_SCREEN);
        AddStateTransition<AppLandingPageState, AppMainMenuState>(MAIN_MENU);
        AddStateTransition<AppMainMenuState, AppGameplayState>(START_GAME);
        AddStateTransition<AppOptionsState, AppLanguageSelectionState>(OPEN_LANGUAGES);
        AddStateTransition<AppLanguageSelectionState, AppOptionsState>(RETURN_TO_OPTIONS);
        AddStateTransition<AppSecretsState, AppGameplayState>(START_GAME);
        AddStateTransition<AppCharacterSelectionState, AppStageSelectState>(SELECT_STAGE);
        AddStateTransition<AppStageSelectState, AppGameplayState>(START_GAME);
        AddStateTransition<AppStageSelectState, AppCharacterSelectionState>(SELECT_CHARACTER);
        // One step back, to the characters and not the main menu, which is why the stage page is
        // not added through AddMenuPage.
        AddStateTransition<AppStageSelectState, AppCharacterSelectionState>(GO_BACK);
        // Read while the table is built, so the switch has to be set before that. AppStartState
        // reads it again to fire START_GAME, which has no other entry for that state.
        if (SkipToGame) AddStateTransition<AppStartState, AppGameplayState>(START_GAME);

        AddMenuPage<AppAchievementsState>(SHOW_ACHIEVEMENTS);
        AddMenuPage<AppCollectionState>(SHOW_COLLECTIONS);
        AddMenuPage<AppPowerUpState>(SHOW_POWER_UPS);
        AddMenuPage<AppCreditsState>(SHOW_CREDITS);
        AddMenuPage<AppCharacterSelectionState>(SELECT_CHARACTER);
        AddMenuPage<AppOptionsState>(SHOW_OPTIONS);
        AddMenuPage<AppBestiaryState>(OPEN_BESTIARY);
        AddMenuPage<AppSecretsState>(OPEN_SECRETS);
    }

    /// <summary>
    /// Registers both ways at once. For the credits, SHOW_CREDITS leads there from the main menu
    /// and GO_BACK leads back. A page can have further exits, as the options do with
    /// OPEN_LANGUAGES.
    /// </summary>
    void AddMenuPage<TState>(string opensOn) where TState : AppStateMachineState
    {
        AddStateTransition<AppMainMenuState, TState>(opensOn);
        AddStateTransition<TState, AppMainMenuState>(GO_BACK);
    }
}
