/*
 * Leads from the boot to the main menu: the warning, the opening animation and the landing page
 * each wait for one signal and then fire the event for the next state. The main menu listens for
 * many signals and leaves for the page that belongs to the one that arrives. HasShown is static
 * and outlives the machine, so a later visit to the scene passes the warning and waits at the
 * opening animation.
 */
using static Gravelight.Framework.AppStateMachine;

namespace Gravelight.Framework;

/// <summary>Waits for the boot, once a process. Coming back from a run, it passes at once.</summary>
public sealed class AppWarningState : AppStateMachineState
{
    public static bool HasShown { get; set; }

    public override void OnEnter()
    {
        if (HasShown) Complete();
        else Listen<WarningShownSignal>(Complete);
    }

    void Complete()
    {
        HasShown = true;
        FireEvent(WARNING_SHOWN);
    }

    [ProcessReset]
    static void Reset() => HasShown = false;
}

/// <summary>Waits for the title's opening animation.</summary>
public sealed class AppStartState : AppStateMachineState
{
    public override void OnEnter()
    {
        // Fires without waiting for the animation; the transition it relies on exists only if
        // SkipToGame was set before the table was built.
        if (appStateMachine.SkipToGame) FireEvent(START_GAME);
        else LeaveOn<IntroAnimCompletedSignal>(LANDING_SCREEN);
    }
}

public sealed class AppLandingPageState : AppStateMachineState
{
    public override void OnEnter() => LeaveOn<LandingScreenCompletedSignal>(MAIN_MENU);
}

public sealed class AppMainMenuState : AppStateMachineState
{
    public override void OnEnter()
    {
        LeaveOn<ShowAchievementsScreenSignal>(SHOW_ACHIEVEMENTS);
        LeaveOn<ShowCollectionsScreenSignal>(SHOW_COLLECTIONS);
        LeaveOn<ShowCreditsScreenSignal>(SHOW_CREDITS);
        LeaveOn<ShowOptionsScreenSignal>(SHOW_OPTIONS);
        LeaveOn<ShowPowerUpsScreenSignal>(SHOW_POWER_UPS);
        LeaveOn<ShowCharacterSelectScreenSignal>(SELECT_CHARACTER);
        LeaveOn<OpenBestiarySignal>(OPEN_BESTIARY);
        LeaveOn<ShowSecretsScreenSignal>(OPEN_SECRETS);
        LeaveOn<QuickStartGameSignal>(START_GAME);
    }
}
