namespace Gravelight.Framework;

/// <summary>One state of a <see cref="StateMachine"/>. It is enabled, and hears its signals, only while it is current.</summary>
public abstract class StateMachineState : Component
{
    readonly List<Action> _unsubscriptions = [];

    protected StateMachine parentStateMachine = null!;

    protected SignalBus SignalBus => parentStateMachine.SignalBus;
    protected bool IsCurrent => parentStateMachine.CurrentState == this;

    public virtual void Init(StateMachine machine) => parentStateMachine = machine;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    internal void Leave()
    {
        _unsubscriptions.ForEach(unsubscribe => unsubscribe());
        _unsubscriptions.Clear();
        OnExit();
        Enabled = false;
    }

    protected void FireEvent(string eventName)
    {
        if (parentStateMachine.FireEvent(eventName)) ViewGraph.Send(eventName);
    }

    /// <summary>The delay is engine time, so it passes while the run is paused.</summary>
    protected void FireEventWithDelay(string eventName, float seconds) =>
        After(Wait.Seconds(seconds), () => FireEvent(eventName));

    /// <summary>Hears a signal until this state is left.</summary>
    protected void Listen<T>(Action<T> handler)
    {
        SignalBus.Subscribe(handler);
        _unsubscriptions.Add(() => SignalBus.TryUnsubscribe(handler));
    }

    /// <inheritdoc cref="Listen{T}(Action{T})"/>
    protected void Listen<T>(Action handler) => Listen<T>(_ => handler());

    /// <summary>Answers a signal with an event, until this state is left.</summary>
    protected void LeaveOn<T>(string eventName) => Listen<T>(() => FireEvent(eventName));
}
