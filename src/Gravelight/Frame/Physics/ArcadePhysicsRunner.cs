namespace Gravelight.Framework;

/// <summary>Steps the world once a frame: after every behaviour and service has moved, before anything follows them.</summary>
public sealed class ArcadePhysicsRunner : Component
{
    public bool DrawDebug;
    public bool RunPhysics = true;

    protected override int LateOrder => LatePhase.Physics;

    protected override void OnCreate() => GameObject.GetOrAdd<DebugLineRenderer>();

    protected override void OnLateFrame()
    {
        if (PauseSystem.Paused || !RunPhysics) return;
        var world = ArcadePhysics.world;
        GVLDebug.s_drawDebug = DrawDebug;
        world.update();

        // Also when a callback has just paused the game: the step was taken, so its result is shown.
        world.postUpdate();
        if (DrawDebug) world.drawDebug();
    }
}
