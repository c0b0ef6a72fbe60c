/*
 * Gives each menu page its behaviour while it is open: the signals it leaves on, and what it saves
 * or loads ahead. AppPageState turns on the shared back button, which the base class shows,
 * answers and hides in OnEnter and OnExit, so an override that drops the base call loses that. The
 * way into a run goes from character selection over stage selection to AppGameplayState, which
 * loads the gameplay scene.
 */
using static Gravelight.Framework.AppStateMachine;

namespace Gravelight.Framework;

/// <summary>A state whose page is left by the back button.</summary>
public abstract class AppPageState : AppStateMachineState
{
    protected override bool UsesBackButton => true;
}

public sealed class AppAchievementsState : AppPageState;

public sealed class AppBestiaryState : AppPageState;

public sealed class AppCollectionState : AppPageState;

public sealed class AppCreditsState : AppPageState
{
    protected override bool AutoSelectBackButton => true;
}

public sealed class AppPowerUpState : AppPageState
{
    public override void OnExit()
    {
        appStateMachine.Options.Save(true);
        base.OnExit();
    }
}

public sealed class AppOptionsState : AppPageState
{
    protected override bool AutoSelectBackButton => true;

    public override void OnEnter()
    {
        base.OnEnter();
        LeaveOn<OpenLanguagePageSignal>(OPEN_LANGUAGES);
    }

    /// <summary>
    /// Saves on the way to the language page as well, not only on the way to the main menu.
    /// </summary>
    public override void OnExit()
    {
        base.OnExit();
        appStateMachine.Options.Save(true);
    }
}

/// <summary>Handles the back button itself, since it leads to the options and not to the main menu.</summary>
public sealed class AppLanguageSelectionState : AppStateMachineState
{
    /// <summary>
    /// UsesBackButton stays false, or the base would also answer a press with GO_BACK, for which
    /// this state has no transition. OnExit then hides nothing; both exits lead to the options
    /// page, which shows the button for itself.
    /// </summary>
    public override void OnEnter()
    {
        LeaveOn<BackButtonPressedSignal>(RETURN_TO_OPTIONS);
        LeaveOn<LanguageSelectedSignal>(RETURN_TO_OPTIONS);
        SignalBus.Fire(new ShowBackButtonSignal(false));
    }
}

public sealed class AppSecretsState : AppPageState
{
    public override void OnEnter()
    {
        base.OnEnter();
        LeaveOn<LaunchGameplaySignal>(START_GAME);
    }
}

public sealed class AppCharacterSelectionState : AppPageState
{
    public override void OnEnter()
    {
        base.OnEnter();
        // While the player chooses, and the page stands still.
        RunArtAhead.Begin(appStateMachine.Data);
        // Uses the stage selected so far; AppGameplayState asks again, since the choice may change
        // on the next page.
        RunArtAhead.BeginGround(appStateMachine.Options.Config.SelectedStage);
        LeaveOn<ConfirmCharacterSignal>(SELECT_STAGE);
    }
}

public sealed class AppStageSelectState : AppPageState
{
    public override void OnEnter()
    {
        base.OnEnter();
        LeaveOn<ConfirmStageSelectionSignal>(START_GAME);
        var nothingToChoose = appStateMachine.Options.Config.UnlockedStages.Count == 1;
        // Has to come after LeaveOn, since the state answers its own signal here. With one stage
        // unlocked the page is passed at once; with two it waits for the player.
        if (nothingToChoose) SignalBus.Fire(new ConfirmStageSelectionSignal(StageType.FOREST));
    }
}

/// <summary>Hands over to the run. It is never left: the machine ends with the menu scene.</summary>
public sealed class AppGameplayState : AppPageState
{
    public override void OnEnter()
    {
        base.OnEnter();
        Tweener.KillAll();
        RunArtAhead.Begin(appStateMachine.Data);
        RunArtAhead.BeginGround(appStateMachine.Options.Config.SelectedStage);
        RunArtAhead.BeginMusic(appStateMachine.Data, appStateMachine.Options.Config);
        // Comes last, since the load ends the menu scene and this machine with it.
        SceneLoader.Load(SceneNames.Gameplay);
    }
}
