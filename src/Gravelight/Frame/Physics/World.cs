/*
 * Runs the physics of a frame and holds its settings, colliders and events. update moves the
 * bodies once, then calls step as often as the time allows; the first step uses that movement and
 * later ones move the bodies again. Each step brings groups and trees up to date before the
 * colliders run, as these search them. postUpdate belongs after update: it lets the bodies finish
 * the frame, then applies the additions and removals that were held back.
 */
namespace Gravelight.Framework;

/// <summary>The arcade physics world of a run: its settings, its step and its events.</summary>
public sealed partial class World
{
    readonly ProcessQueue<Collider> _colliders = new();
    /// <summary>
    /// Time that has not yet filled a whole fixed step, carried over to the next frame.
    /// </summary>
    double _elapsedMs;
    int _stepsLastFrame;

    public World(ArcadeWorldConfig config)
    {
        this.config = config;
        // Copied because these can change during play without touching the config; bounds, in
        // contrast, is read through the config.
        gravity = config.gravity;
        checkCollision = config.checkCollision;
        fps = config.fps;
        isPaused = config.isPaused;
        staticTree = new(config.maxEntries);
    }

    /// <summary>Raised for every body that asks for it, so a listener checks that the body is its own.</summary>
    public event WORLD_BOUNDS_EVENT? WorldBounds;
    public event Action? PauseEvent, ResumeEvent;
    public event Action<float>? WorldStep;
    public event Action<BaseBody, BaseBody>? Overlap, Collide;
    public event Action<PhaserGameObject, PhaserTile, BaseBody>? TileOverlap, TileCollide;

    public ArcadeWorldConfig config { get; }
    public ArcadeBodyBounds bounds => config.bounds;
    public Vector2 gravity { get; set; }

    /// <summary>The edges of a bounds rectangle that stop bodies.</summary>
    public ArcadeBodyCollision checkCollision { get; private set; }
    public int fps { get; private set; }
    public bool isPaused { get; private set; }

    internal bool IsStepping { get; private set; }

    public void update() => update(Time.Delta);

    public void update(float delta)
    {
        // Without dynamic bodies nothing runs, colliders included, and no time is saved up.
        if (isPaused || bodies.Count == 0) return;
        var steps = config.fixedStep ? TakeFixedSteps(delta) : 1;
        var stepDelta = config.fixedStep ? 1f / fps : delta;

        // Bodies get their preUpdate even in a frame with no step due; willStep tells them which
        // it is.
        MoveBodies(stepDelta, readObjects: true, willStep: steps > 0);
        for (var i = 0; i < steps; i++) step(stepDelta, runBodyStep: i > 0);
    }

    public void step(float delta, bool runBodyStep)
    {
        if (runBodyStep) MoveBodies(delta, readObjects: false, willStep: true);
        // Waiting member changes go in first, since the trees are filled from the members.
        UpdateGroups();
        if (config.useTree) ReloadTrees();
        RunColliders();
        UpdateGroups();
        WorldStep?.Invoke(delta);
        _stepsLastFrame++;
    }

    public void postUpdate()
    {
        if (_stepsLastFrame > 0)
        {
            _stepsLastFrame = 0;
            foreach (var body in bodies)
                if (body.enable) body.postUpdate();
        }
        // Held until the walk above has ended, since it changes the set being walked. It also runs
        // in frames without a step.
        ApplyPendingBodies();
        UpdateGroups();
    }

    public Collider addCollider(ArcadeColliderType object1, ArcadeColliderType? object2,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        addColliderDirect(new Collider(this, false, object1, object2, collideCallback, processCallback, callbackContext));

    public Collider addOverlap(ArcadeColliderType object1, ArcadeColliderType? object2,
        ArcadePhysicsCallback? collideCallback = null, ArcadePhysicsCallback? processCallback = null,
        CallbackContext? callbackContext = null) =>
        addColliderDirect(new Collider(this, true, object1, object2, collideCallback, processCallback, callbackContext));

    public T addColliderDirect<T>(T collider) where T : Collider
    {
        _colliders.add(collider);
        return collider;
    }

    public void removeCollider(Collider collider) => _colliders.remove(collider);

    /// <summary>Moves the bounds rectangle. The edge flags change only when <paramref name="checkLeft"/> is given.</summary>
    public World setBounds(float x, float y, float width, float height, bool? checkLeft = null, bool checkRight = true,
        bool checkUp = true, bool checkDown = true)
    {
        bounds.setTo(x, y, width, height);
        return checkLeft is { } left ? setBoundsCollision(left, checkRight, checkUp, checkDown) : this;
    }

    /// <summary>
    /// Replaces all four flags: (true, false, false, false) leaves the left edge as the only one
    /// that stops bodies.
    /// </summary>
    public World setBoundsCollision(bool left, bool right, bool up, bool down)
    {
        checkCollision = (left ? ArcadeBodyCollision.left : 0) | (right ? ArcadeBodyCollision.right : 0)
            | (up ? ArcadeBodyCollision.up : 0) | (down ? ArcadeBodyCollision.down : 0);
        return this;
    }

    /// <summary>
    /// Matters only with fixedStep, and must be above zero, as the length and the number of steps
    /// both divide by it.
    /// </summary>
    public void setFPS(int frameRate) => fps = frameRate;

    /// <summary>
    /// Holds back update only; step and postUpdate do not look at the flag. The event is raised
    /// even if the world was already paused.
    /// </summary>
    public World pause()
    {
        isPaused = true;
        PauseEvent?.Invoke();
        return this;
    }

    public World resume()
    {
        isPaused = false;
        ResumeEvent?.Invoke();
        return this;
    }

    /// <summary>Empties the world. Safe inside a collision callback: the step stops after the running collider.</summary>
    public void shutdown()
    {
        // Subset groups share their parent's tree, so one tree may be cleared twice here, which
        // does no harm.
        foreach (var tree in _groupTrees.Values) tree.Clear();
        _groupTrees.Clear();
        _groupsWithTrees.Clear();
        staticTree.clear();
        bodies.Clear();
        staticBodies.Clear();
        _colliders.destroy();
        removeAllListeners();
    }

    public void destroy() => shutdown();

    public void removeAllListeners()
    {
        WorldBounds = null;
        PauseEvent = ResumeEvent = null;
        WorldStep = null;
        Overlap = Collide = null;
        TileOverlap = TileCollide = null;
    }

    public void drawDebug()
    {
        foreach (var body in bodies)
            if (body.enable) body.drawDebug();
        foreach (var body in staticBodies) body.drawDebug();
    }

    /// <summary>
    /// The flags go out in the order ceiling, floor, left, right.
    /// </summary>
    internal void EmitWorldBounds(Body body) =>
        WorldBounds?.Invoke(body, body.onCeiling, body.onFloor, (body.blocked & ArcadeBodyCollision.left) != 0,
            (body.blocked & ArcadeBodyCollision.right) != 0);

    /// <summary>
    /// At 60 fps and a timeScale of 1 a step is 16.67 ms, so 40 ms give 2 steps and 6.67 ms stay
    /// over. A larger timeScale lengthens the step, hence fewer steps and slower motion.
    /// </summary>
    int TakeFixedSteps(float delta)
    {
        var stepMs = 1000.0 / fps * config.timeScale;
        _elapsedMs += delta * 1000.0;
        var steps = (int)(_elapsedMs / stepMs);
        _elapsedMs -= steps * stepMs;
        return steps;
    }

    void RunColliders()
    {
        var colliders = _colliders.Update();
        // True only while colliders run, not while bodies move or WorldStep is raised.
        IsStepping = true;
        // Count is read afresh on each turn, so the loop ends early if a callback empties the
        // list.
        for (var i = 0; i < colliders.Count; i++)
        {
            // Guarded one by one: a weapon's broken callback must not take the walls with it.
            if (colliders[i].active) Log.Guard(static collider => collider.update(), colliders[i]);
        }
        IsStepping = false;
    }
}
