/*
 * Maps each event of a run to the state it leads to. Begin starts in GameStateInitializing, and
 * GAME_READY leads on to GameStatePlaying, the hub of the table. Interruptions leave play and come
 * back on RETURN_TO_GAME, while death, quitting and the finale lead to the recap or the credits.
 * The states fire the events and reach the game manager and the player's options through this
 * machine, so both have to be injected before a state uses them.
 */
namespace Gravelight.Framework;

/// <summary>The flow of a run: set-up, play, the interruptions of play, and the ways out.</summary>
public sealed class GameStateMachine : StateMachine
{
    public const string GAME_READY = nameof(GAME_READY);
    public const string PAUSE_GAME = nameof(PAUSE_GAME);
    public const string RETURN_TO_GAME = nameof(RETURN_TO_GAME);
    public const string OPEN_TREASURE = nameof(OPEN_TREASURE);
    public const string LEVEL_UP = nameof(LEVEL_UP);
    public const string PLAYER_DIED = nameof(PLAYER_DIED);
    public const string ITEM_FOUND = nameof(ITEM_FOUND);
    public const string CHARACTER_FOUND = nameof(CHARACTER_FOUND);
    public const string REVIVE = nameof(REVIVE);
    public const string RECAP = nameof(RECAP);
    public const string SELECT_ARCANA = nameof(SELECT_ARCANA);
    public const string OPEN_SHOP = nameof(OPEN_SHOP);
    public const string DIRECT_TO_RECAP = nameof(DIRECT_TO_RECAP);
    public const string RETURN_TO_LANDING = nameof(RETURN_TO_LANDING);
    public const string OPEN_WEAPON_SELECTION = nameof(OPEN_WEAPON_SELECTION);
    public const string OPEN_HEALER = nameof(OPEN_HEALER);
    public const string OPEN_DIRECTOR = nameof(OPEN_DIRECTOR);
    public const string OPEN_PIANO = nameof(OPEN_PIANO);
    public const string PLAY_FINAL_CREDITS = nameof(PLAY_FINAL_CREDITS);
    public const string SHOW_GAMEOVERINO = nameof(SHOW_GAMEOVERINO);
    public const string SHOW_FINAL_FIREWORKS = nameof(SHOW_FINAL_FIREWORKS);
    public const string QUIT_GAME = nameof(QUIT_GAME);

    [Inject] public GameManager GameplayManager { get; private set; } = null!;
    [Inject] public PlayerOptions PlayerOptions { get; private set; } = null!;

    /// <summary>
    /// The states call this themselves, since a transition alone does not pause the run.
    /// GameStatePaused pairs it with UnpauseGame before it fires RETURN_TO_GAME.
    /// </summary>
    public void PauseGame() => GameplayManager.PauseGame();

    public void UnpauseGame() => GameplayManager.ResumeGame();

    protected override void Begin() => StartStateMachine<GameStateInitializing>();

    protected override void AddTransitions()
    {
        AddStateTransition<GameStateInitializing, GameStatePlaying>(GAME_READY);

        AddInterruption<GameStatePaused>(PAUSE_GAME);
        AddInterruption<GameStateTreasure>(OPEN_TREASURE);
        AddInterruption<GameStateLevelUp>(LEVEL_UP);
        AddInterruption<GameStateCharacterFound>(CHARACTER_FOUND);
        AddInterruption<GameStateItemFound>(ITEM_FOUND);
        AddInterruption<GameStateArcanaSelectionMain>(SELECT_ARCANA);
        AddInterruption<GameStateMerchant>(OPEN_SHOP);
        AddInterruption<GameStateWeaponSelection>(OPEN_WEAPON_SELECTION);
        AddInterruption<GameStateHealer>(OPEN_HEALER);
        AddInterruption<GameStateDirector>(OPEN_DIRECTOR);
        AddInterruption<GameStatePiano>(OPEN_PIANO);
        AddInterruption<GameStateGameOverino>(SHOW_GAMEOVERINO);
        // RETURN_TO_GAME then leads from the arcana to play, not back to the treasure.
        AddStateTransition<GameStateTreasure, GameStateArcanaSelectionMain>(SELECT_ARCANA);
        AddStateTransition<GameStateDirector, GameStateItemFound>(ITEM_FOUND);

        AddStateTransition<GameStatePlaying, GameStateGameOver>(PLAYER_DIED);
        // The one way from death back into play. DIRECT_TO_RECAP passes by the game over state, so
        // it offers no revival.
        AddStateTransition<GameStateGameOver, GameStatePlaying>(REVIVE);
        AddStateTransition<GameStateGameOver, GameStateRecap>(RECAP);
        AddStateTransition<GameStatePlaying, GameStateRecap>(DIRECT_TO_RECAP);
        // GameStatePaused fires this without resuming, so the recap is entered with the run still
        // paused.
        AddStateTransition<GameStatePaused, GameStateRecap>(QUIT_GAME);
        AddStateTransition<GameStateRecap, GameStateInactive>(RETURN_TO_LANDING);

        AddStateTransition<GameStatePlaying, GameStateFinalFireworks>(SHOW_FINAL_FIREWORKS);
        AddStateTransition<GameStateFinalFireworks, GameStateFinalCredits>(PLAY_FINAL_CREDITS);
        // Taken on ShowEndCreditsSignal; the entry above reaches the same credits after the
        // fireworks.
        AddStateTransition<GameStatePlaying, GameStateFinalCredits>(PLAY_FINAL_CREDITS);
    }

    /// <summary>
    /// Adds the way in and the way back. For the healer, OPEN_HEALER leads there from play and
    /// RETURN_TO_GAME leads back. The opening event is registered for play alone, so going from one
    /// interruption straight to another needs an entry of its own, as the treasure and the director
    /// have.
    /// </summary>
    void AddInterruption<TState>(string opensOn) where TState : GameStateMachineState
    {
        AddStateTransition<GameStatePlaying, TState>(opensOn);
        AddStateTransition<TState, GameStatePlaying>(RETURN_TO_GAME);
    }
}
