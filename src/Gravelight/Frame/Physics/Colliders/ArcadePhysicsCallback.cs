namespace Gravelight.Framework;

/// <summary>Told of a pair that met. Only a process callback's result counts: false vetoes the pair.</summary>
public delegate bool ArcadePhysicsCallback(CallbackContext? context, ArcadeColliderType first, ArcadeColliderType second);

/// <summary>Told which sides of a body its bounds rectangle blocked. "Up" is the side of smaller y.</summary>
public delegate void WORLD_BOUNDS_EVENT(Body body, bool up, bool down, bool left, bool right);

/// <summary>Whatever a collider's owner wants handed back to its callbacks.</summary>
public class CallbackContext;

/// <summary>What to do with the pairs of one collision pass.</summary>
public readonly record struct ContactRules(bool OverlapOnly, ArcadePhysicsCallback? Collide = null,
    ArcadePhysicsCallback? Process = null, CallbackContext? Context = null)
{
    public bool Allows(ArcadeColliderType first, ArcadeColliderType second) => Process?.Invoke(Context, first, second) ?? true;

    public void Report(ArcadeColliderType first, ArcadeColliderType second) => Collide?.Invoke(Context, first, second);
}
