namespace Gravelight.Engine;

/// <summary>A piece of behaviour on a <see cref="GameObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : IDestroyable
{
    bool _enabled = true, _created, _released, _ending;

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public string Name => GameObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. It gates the frame hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set { _enabled = value; Refresh(); }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>When <see cref="OnFrame"/> runs among the others; see <see cref="FramePhase"/>.</summary>
    protected internal virtual int FrameOrder => FramePhase.Default;

    /// <summary>When <see cref="OnLateFrame"/> runs among the others; see <see cref="LatePhase"/>.</summary>
    protected internal virtual int LateOrder => LatePhase.Default;

    internal Hooks ListedHooks { get; set; }

    /// <summary>Counts deactivations, which end the routines started before them.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action) => Routine.After(wait, action, this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component, not its object, away at once.</summary>
    public void Remove()
    {
        End();
        GameObject.Remove(this);
    }

    /// <summary>Once, when the component is added or its template or scene is complete, also on an inactive object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every frame, also while the game is paused.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after every <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>As soon as the component has its object, even one that is still being built.</summary>
    private protected virtual void OnAttach() { }

    internal void Attach(GameObject owner)
    {
        (GameObject, Transform) = (owner, owner.Transform);
        OnAttach();
    }

    internal void Create()
    {
        if (_created || _ending) return;
        _created = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void Release()
    {
        Create();
        _released = true;
        Refresh();
    }

    internal void Refresh()
    {
        if (!_released) return;
        if (!GameObject.IsActive) RoutineEpoch++;
        var running = _enabled && !_ending && GameObject.IsActive;
        if (running == IsRunning) return;

        IsRunning = running;
        if (running)
        {
            HookSchedule.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void End()
    {
        if (_ending) return;
        _ending = true;
        Refresh();
        if (_created) Log.Guard(static self => self.OnDestroy(), this);
        IsDestroyed = true;
    }
}
