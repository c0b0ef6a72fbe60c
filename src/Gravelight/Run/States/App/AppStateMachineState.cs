namespace Gravelight.Framework;

/// <summary>A state of the menus. One that uses the shared back button shows it, and goes back when it is pressed.</summary>
public abstract class AppStateMachineState : StateMachineState
{
    protected AppStateMachine appStateMachine => (AppStateMachine)parentStateMachine;

    protected virtual bool UsesBackButton => false;
    protected virtual bool AutoSelectBackButton => false;

    public override void OnEnter()
    {
        if (!UsesBackButton) return;
        Listen<BackButtonPressedSignal>(GoBack);
        SignalBus.Fire(new ShowBackButtonSignal(AutoSelectBackButton));
    }

    public override void OnExit()
    {
        if (UsesBackButton) SignalBus.Fire<HideBackButtonSignal>();
    }

    void GoBack() => FireEvent(AppStateMachine.GO_BACK);
}
