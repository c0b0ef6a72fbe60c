/*
 * Sets up a crowd that collides with itself, to put the physics under load. The first frame
 * creates the enemy group and its collider, then calls an overridable step that fills the group
 * through a shared scatter routine.
 */
namespace Gravelight.Tools;

/// <summary>A load for the physics: five hundred bodies that crowd towards one point.</summary>
public class PhysicsTestbed : Component
{
    protected const int Capacity = 10;

    const int Count = 500;

    public PhysicsGroup Enemies { get; private set; } = null!;

    protected static World World => ArcadePhysics.world;

    protected List<(TestBedSprite Sprite, Vector2 Place)> Spawned { get; } = [];

    protected override void OnFirstFrame()
    {
        Enemies = ArcadePhysics.scene.add.group(allowRTreeQueries: true, Capacity);
        World.addColliderDirect(new CircleSpecificCollider(World, false, Enemies, Enemies).setName("Enemies>Enemies"));
        Populate();
    }

    /// <summary>
    /// Runs once, when the enemy group already exists; an override replaces this filling but keeps
    /// the enemies' collider with themselves.
    /// </summary>
    protected virtual void Populate()
    {
        World.addSubsetGroupTree(ArcadePhysics.scene.add.group(allowRTreeQueries: false, Capacity), Enemies);
        Scatter(TestBedSprite.EnemyTestBed, Enemies, new(5));
    }

    protected void Scatter(Template<TestBedSprite> template, PhysicsGroup group, Vector2 reach)
    {
        for (var i = 0; i < Count; i++)
        {
            var sprite = template.Create();
            (sprite.Group, sprite.position) = (group, new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y)));
            // The starting place is kept so that a derived bed can put the body back.
            Spawned.Add((sprite, sprite.position));
        }
    }
}
