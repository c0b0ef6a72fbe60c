/*
 * Fits a particle system's wall planes to the sides its config asks for: Build fills the list from
 * its first slot through Place, drops the slots left over, then switches collision on.
 */
namespace Gravelight.Framework;

/// <summary>Gives a particle system its collision planes, as child objects.</summary>
static class CollisionWalls
{
    public static void Build(ParticleSystem system, ParticleSystemConfig config, Rect? bounds, bool inWorld)
    {
        // Only four explicit false values switch collision off; a null side does not match here,
        // yet gets no wall below.
        if (config is { _collideTop: false, _collideBottom: false, _collideLeft: false, _collideRight: false })
        {
            system.CollisionEnabled = false;
            return;
        }

        if (bounds is not { } box) return;

        // Some callers move their walls on every frame, so the objects are reused.
        var planes = system.CollisionPlanes;
        var (used, middle) = (0, inWorld ? box.Center : Vector2.Zero);
        if (config._collideTop == true) Place("TopPlane", new(middle.X, box.YMax), 180);
        if (config._collideBottom == true) Place("BottomPlane", new(middle.X, box.YMin), 0);
        if (config._collideLeft == true) Place("LeftPlane", new(box.XMin, middle.Y), 270);
        if (config._collideRight == true) Place("RightPlane", new(box.XMax, middle.Y), 90);
        // With four walls before and two now, used is 2: slots 2 and 3 are destroyed and cut from
        // the list.
        for (var i = used; i < planes.Count; i++) planes[i].GameObject.DestroyNow();
        planes.RemoveRange(used, planes.Count - used);

        system.CollisionEnabled = true;
        if (config._bounce is { } bounce) system.Bounce = bounce;

        void Place(string name, Vector2 position, float angle)
        {
            if (used == planes.Count) planes.Add(system.GameObject.Child(name).Transform);
            var plane = planes[used++];
            // Slots go by call order, not by side, so a reused plane may still bear another side's
            // name.
            plane.GameObject.Name = name;
            if (inWorld) (plane.Position, plane.Angle) = (position, angle);
            else (plane.LocalPosition, plane.LocalAngle) = (position, angle);
        }
    }
}
