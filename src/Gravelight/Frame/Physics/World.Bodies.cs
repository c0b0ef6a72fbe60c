/*
 * Hands out the world's bodies, moves them and takes them away. Dynamic bodies live in a set that
 * MoveBodies walks, static ones in a set mirrored by staticTree. The dynamic set must not grow
 * during a walk, so add puts newcomers aside until ApplyPendingBodies, which also carries out each
 * destroyBody and keeps released dynamic bodies for enableBody to reuse. A body waits in at most
 * one of the two pending sets, because add and destroyBody each withdraw the other's request.
 */
namespace Gravelight.Framework;

public sealed partial class World
{
    readonly Stack<Body> _spareBodies = new();
    readonly HashSet<BaseBody> _pendingAdd = [], _pendingDestroy = [];
    bool _iteratingOverBodies;

    public HashSet<Body> bodies { get; } = [];
    public HashSet<BaseBody> staticBodies { get; } = [];

    /// <summary>
    /// An object that already has a body keeps it, and bodyType then has no effect.
    /// </summary>
    public T enableBody<T>(T gameObject, PhysicsType bodyType = PhysicsType.DYNAMIC_BODY) where T : PhaserGameObject
    {
        gameObject.body ??= bodyType == PhysicsType.STATIC_BODY ? new StaticBody()
            : _spareBodies.TryPop(out var spare) ? spare : new Body();
        // Only a body new to this world is reset, not one that is merely enabled again.
        if (gameObject.body.world != this) gameObject.body.Reset(this, gameObject);
        add(gameObject.body);
        return gameObject;
    }

    public BaseBody add(BaseBody body)
    {
        _pendingDestroy.Remove(body);
        if (body is not Body moving)
        {
            // The tree changes only when the set does, so adding a body twice does not list it
            // twice.
            if (staticBodies.Add(body)) staticTree.insert(body);
        }
        else if (_iteratingOverBodies) _pendingAdd.Add(body);
        else bodies.Add(moving);
        body.enable = true;
        return body;
    }

    public void remove(BaseBody body)
    {
        if (body is Body moving) bodies.Remove(moving);
        else if (staticBodies.Remove(body)) staticTree.remove(body);
    }

    public void disableBody(BaseBody body)
    {
        remove(body);
        body.enable = false;
    }

    /// <summary>
    /// Takes effect in ApplyPendingBodies; adding the body again before then cancels it.
    /// </summary>
    public void destroyBody(BaseBody body)
    {
        _pendingAdd.Remove(body);
        _pendingDestroy.Add(body);
    }

    /// <summary>Gives a body to an object, or to everything in a group or list.</summary>
    public void enable(ArcadeColliderType objects, PhysicsType bodyType = PhysicsType.DYNAMIC_BODY)
    {
        foreach (var member in Flatten(objects)) enableBody(member, bodyType);
    }

    public void disable(ArcadeColliderType objects)
    {
        foreach (var member in Flatten(objects))
            if (member.body is { } body) disableBody(body);
    }

    /// <summary>Brings what has left the padded bounds back in on the opposite side.</summary>
    public void wrap(ArcadeColliderType objects, float padding = 0)
    {
        foreach (var member in Flatten(objects)) wrapObject(member, padding);
    }

    public void wrapObject(PhaserGameObject gameObject, float padding = 0)
    {
        var at = gameObject.Transform.Position;
        gameObject.Transform.Position = new(Wrap(at.X, bounds.left - padding, bounds.right + padding),
            Wrap(at.Y, bounds.top - padding, bounds.bottom + padding));
    }

    /// <summary>
    /// Shifts by one span at most: between -10 and 110, 113 becomes -7 and -12 becomes 108, while a
    /// value on an edge stays.
    /// </summary>
    public static float Wrap(float v, float left, float right) =>
        v < left ? v - left + right : v > right ? left + (v - right) : v;

    static IEnumerable<PhaserGameObject> Flatten(ArcadeColliderType objects) => objects switch
    {
        PhaserGameObject single => [single],
        Group group => group.children,
        PhaserArray list => Enumerable.Range(0, list.length).SelectMany(i => Flatten(list[i])),
        _ => [],
    };

    void MoveBodies(float delta, bool readObjects, bool willStep)
    {
        // Bounds listeners run inside this walk, and may spawn.
        _iteratingOverBodies = true;
        try
        {
            foreach (var body in bodies)
            {
                if (!body.enable) continue;
                if (readObjects) body.preUpdate(willStep, delta);
                else body.update(delta);
            }
        }
        finally
        {
            // Reset even when a listener throws, or add would go on queueing bodies after the
            // walk.
            _iteratingOverBodies = false;
        }
    }

    void ApplyPendingBodies()
    {
        // The cast holds because add sends static bodies straight to their own set.
        foreach (var body in _pendingAdd) bodies.Add((Body)body);
        _pendingAdd.Clear();

        foreach (var body in _pendingDestroy)
        {
            remove(body);

            // An owner that still holds its body would go on steering it after it had been handed to someone else.
            if (body is Body spare && body.gameObject?.body != body) _spareBodies.Push(spare);
            body.enable = false;
            body.LeaveWorld();
        }
        _pendingDestroy.Clear();
    }
}
