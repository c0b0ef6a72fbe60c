namespace Gravelight.Framework;

/// <summary>Keeps a crowd of circles apart, as cheaply as can be: no callbacks, no events, and everyone yields.</summary>
public sealed class CircleSpecificCollider(World world, bool overlapOnly, PhysicsGroup group1, PhysicsGroup group2)
    : Collider(world, overlapOnly, group1, group2)
{
    const float Bias = 0.04f;

    readonly List<BaseBody> _neighbours = [];

    public override void update()
    {
        if (group1.length == 0) return;
        var tree = world.GetTree(group2);

        // The tree may be a parent group's. Asking once per body is far cheaper than once per pair.
        foreach (var member in group2.children) member.body?.Crowd = this;
        foreach (var member in group1.children)
        {
            if (member.body is not { CanCollide: true } body) continue;
            tree.search(body, _neighbours);
            foreach (var other in _neighbours)
                if (other.Crowd == this && other != body && other.CanCollide) ComputeSeparations(body, other);
        }
        foreach (var member in group2.children) member.body?.Crowd = null;
    }

    static void ComputeSeparations(BaseBody body1, BaseBody body2)
    {
        var between = body2.center - body1.center;
        var reach = body1.halfSize.X + body2.halfSize.X;
        var distanceSq = between.LengthSquared();
        if (distanceSq > reach * reach) return;
        AxisSeparation.MarkContact(body1, body2, Bias);

        var distance = MathF.Sqrt(distanceSq);
        var normal = distance > 0 ? between / distance : Vector2.Zero;
        var impulse = CircleSeparation.Impulse(body1, body2, normal);
        body1.velocity = body1.bounce * (body1.velocity - impulse / body1.mass);
        body2.velocity = body2.bounce * (body2.velocity + impulse / body2.mass);

        var shift = normal * ((reach - distance) * 0.5f + MathUtils.CONST_EPSILON);
        body1.MoveBy(-shift);
        body2.MoveBy(shift);
    }
}
