namespace Gravelight.Framework;

/// <summary>The frame driver: calls each enabled <see cref="GameBehaviour"/>. Create it before any of them.</summary>
public sealed class GamePerfFixManager : Component
{
    readonly DeferredSet<GameBehaviour> _behaviours = new(capacity: 8000, pendingCapacity: 500);

    public static GamePerfFixManager? Instance { get; private set; }

    protected override int FrameOrder => FramePhase.Driver;

    public void AddBehaviour(GameBehaviour behaviour)
    {
        _behaviours.Add(behaviour);
        behaviour.IsLeavingDriver = false;
    }

    public void RemoveBehaviour(GameBehaviour behaviour)
    {
        _behaviours.Remove(behaviour);
        behaviour.IsLeavingDriver = true;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists()) Log.Fault("There should only be one GamePerfFixManager class in a scene");
        Instance = this;
    }

    protected override void OnFrame()
    {
        _behaviours.Apply();
        foreach (var behaviour in _behaviours.Members)
        {
            // Guarded one by one: a broken object must not freeze all those after it, frame after frame. The flag says what
            // asking the set of leavers would, without hashing each of thousands of behaviours whenever one is leaving.
            if (!behaviour.IsLeavingDriver) Log.Guard(static b => b.UpdateCallback(), behaviour);
        }
        _behaviours.Apply();
    }

    [ProcessReset]
    static void Reset() => Instance = null;
}
