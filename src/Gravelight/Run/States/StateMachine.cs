namespace Gravelight.Framework;

/// <summary>
/// A flow driven by event names. Every event that changes the state also goes to the view graph, which is how pages
/// follow a machine that knows none of them.
/// </summary>
public abstract class StateMachine : Component
{
    readonly Dictionary<Type, Dictionary<string, Type>> overallTransitionMap = [];
    readonly Dictionary<Type, StateMachineState> instanceCache = [];
    Dictionary<string, Type>? currentTransitionMap;

    [Inject] public Container Container { get; private set; } = null!;
    [Inject] public SignalBus SignalBus { get; private set; } = null!;

    public StateMachineState? CurrentState { get; private set; }

    public void AddStateTransition<TFrom, TTo>(string eventName) where TFrom : StateMachineState where TTo : StateMachineState
    {
        if (!overallTransitionMap.TryGetValue(typeof(TFrom), out var events)) overallTransitionMap[typeof(TFrom)] = events = [];
        if (!events.TryAdd(eventName, typeof(TTo)))
            throw new InvalidOperationException($"Transition from state {typeof(TFrom).Name} with {eventName} already exists");
    }

    public void StartStateMachine<TFirst>() where TFirst : StateMachineState => GoToState(typeof(TFirst));

    /// <summary>
    /// Follows the current state's transition for an event. Without one, nothing changes and the answer is false.
    /// </summary>
    public virtual bool FireEvent(string eventName)
    {
        if (currentTransitionMap?.GetValueOrDefault(eventName) is not { } target)
        {
            Log.Fault(CurrentState is null ? "No set state"
                : currentTransitionMap is null ? "No transitions set up"
                : $"no transition for {CurrentState.GetType().Name} and event {eventName}");
            return false;
        }

        ViewGraph.Send(eventName);
        GoToState(target);
        return true;
    }

    protected abstract void AddTransitions();

    protected abstract void Begin();

    protected override void OnFirstFrame()
    {
        AddTransitions();
        // One frame later, every other object of the scene has had its own first frame.
        After(Wait.NextFrame, Begin);
    }

    protected virtual void SetCurrentState(Type state)
    {
        Log.Info($"Entering state : {state.Name}");
        // Assigned before the entry: a state may leave again from inside it, and its successor must stay current.
        var entered = CurrentState = GetStateInstance(state);
        entered.Enabled = true;
        entered.OnEnter();
    }

    void GoToState(Type state)
    {
        CurrentState?.Leave();
        UpdateTransitionMap(state);
        SetCurrentState(state);
    }

    void UpdateTransitionMap(Type state) => currentTransitionMap = overallTransitionMap.GetValueOrDefault(state);

    StateMachineState GetStateInstance(Type state)
    {
        if (instanceCache.TryGetValue(state, out var instance)) return instance;
        instance = (StateMachineState)(GameObject.Components.FirstOrDefault(state.IsInstanceOfType) ?? GameObject.Add(state));
        Container.Inject(instance);
        instance.Init(this);
        return instanceCache[state] = instance;
    }
}
