/*
 * Builds the World, the scene and the Factory when the component is created and publishes the
 * first two as statics, so the overlap queries work only after OnCreate has run. A rectangle query
 * describes its area with one scratch body and gathers hits in one shared list; a circle query
 * runs a rectangle query first and then tests the exact shape of each hit. The circle tests and
 * velocity helpers are plain geometry and need no world.
 */
namespace Gravelight.Framework;

/// <summary>Creates the scene's physics world and answers one-off questions about it.</summary>
public sealed class ArcadePhysics : GameBehaviour
{
    /// <summary>
    /// Refilled by each OverlapRect call, the one inside OverlapCirc too, so a query made while
    /// walking an earlier result changes that list under the loop.
    /// </summary>
    readonly List<BaseBody> _overlapCache = [];
    readonly Body _probe = new();

    public static ArcadePhysics Instance { get; private set; } = null!;
    public static PhaserScene scene { get; private set; } = null!;
    public static World world { get; private set; } = null!;
    public static ArcadeWorldConfig Config => world.config;

    public ArcadeWorldConfig config { get; init; } = new();
    public Factory add { get; private set; } = null!;

    /// <summary>The bodies in a rectangle, disabled ones too. The list is only good until the next query.</summary>
    public static List<BaseBody> OverlapRect(float x, float y, float width, float height, bool includeDynamic = true,
        bool includeStatic = false, Group? specificGroup = null)
    {
        var (found, probe) = (Instance._overlapCache, Instance._probe);
        found.Clear();
        probe.position = new(x, y);
        probe.size = new(width, height);
        // Setting position and size alone would leave MinX to MaxY at the area of the previous
        // query.
        probe.UpdateBox();

        if (includeDynamic && specificGroup is not null && Config.useTree) world.Collect(specificGroup, probe, found);
        else if (includeDynamic)
        {
            foreach (var body in world.bodies)
                if (body.gameObject is not null && World.intersects(probe, body)) found.Add(body);
        }
        if (includeStatic) world.staticTree.Collect(probe, found);
        return found;
    }

    /// <summary>The bodies in a circle, disabled ones too, in a list that is the caller's to keep.</summary>
    public static List<BaseBody> OverlapCirc(float x, float y, float radius, bool includeDynamic = true,
        bool includeStatic = false, Group? specificGroup = null)
    {
        var circle = new ArcadeCircle(new(x, y), radius);
        var found = new List<BaseBody>();
        var near = OverlapRect(x - radius, y - radius, 2 * radius, 2 * radius, includeDynamic, includeStatic, specificGroup);
        // The square reaches past the circle at its corners: with radius 2 around (5, 5), a box
        // starting at (6.8, 6.8) is found, but its squared distance 6.48 exceeds 4 and it is
        // dropped.
        foreach (var body in near)
            if (Meets(circle, body)) found.Add(body);
        return found;
    }

    /// <summary>The target whose body is nearest to the source; the earlier one of two that are as near.</summary>
    public static T? closest<T>(ArcadeSprite source, IEnumerable<T> targets) where T : PhaserGameObject
    {
        // Stays null when no target has a body other than the source's own.
        var from = source.position;
        T? best = null;
        var least = float.MaxValue;
        foreach (var target in targets)
        {
            if (target.body is not { } body || target == source || body.gameObject == source) continue;
            var distance = Vector2.DistanceSquared(from, body.center);
            if (distance < least) (best, least) = (target, distance);
        }
        return best;
    }

    public static Vector2 velocityFromAngle(float degrees, float speed) =>
        velocityFromRotation(degrees * MathUtils.Deg2Rad, speed);

    public static Vector2 velocityFromRotation(float radians, float speed) => MathTools.SetToPolar(radians, speed);

    public static bool CircleToCircle(ArcadeCircle a, ArcadeCircle b) =>
        Vector2.DistanceSquared(a.pos, b.pos) <= (a.radius + b.radius) * (a.radius + b.radius);

    /// <summary>
    /// Clamping gives the rectangle's point nearest the centre, tested as a circle of radius 0. A
    /// centre inside clamps to itself, so the distance is 0 and it counts as a hit.
    /// </summary>
    public static bool CircleToRectangle(ArcadeCircle circle, ArcadeRect rect) =>
        CircleToCircle(circle, new(Vector2.Clamp(circle.pos, new(rect.left, rect.top), new(rect.right, rect.bottom)), 0));

    protected override void OnCreate()
    {
        Instance = this;
        world = new(config);
        scene = new(this);
        add = new(world);
    }

    /// <summary>
    /// A body's radius field is unscaled, so half the width of its box serves as the radius in
    /// world units.
    /// </summary>
    static bool Meets(ArcadeCircle circle, BaseBody body) =>
        body.isCircle ? CircleToCircle(circle, new(body.center, body.halfSize.X)) : CircleToRectangle(circle, body.getBounds());

    [ProcessReset]
    static void Reset() => (Instance, scene, world) = (null!, null!, null!);
}
