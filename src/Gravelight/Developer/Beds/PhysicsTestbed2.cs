/*
 * Replaces the base bed's filling with 500 enemies and 500 projectiles, both colliding with the
 * tilemaps. A fixed seed and the nightly simple trick of restoring positions late in the frame
 * keep the load from drifting as bodies move.
 */
namespace Gravelight.Tools;

/// <summary>The same load in every frame: a thousand bodies among the walls of a map, put back after each step.</summary>
public sealed class PhysicsTestbed2 : PhysicsTestbed
{
    static readonly Vector2 Reach = new(7, 5);

    /// <summary>Four at the most.</summary>
    public required PhaserTilemap[] Tilemaps { get; init; }

    public bool Freeze { get; set; } = true;
    public PhysicsGroup Projectiles { get; private set; } = null!;

    protected override void Populate()
    {
        Projectiles = ArcadePhysics.scene.add.group(allowRTreeQueries: true, Capacity);
        // Seeded before both scatters, which draw from one sequence: swapping them would change
        // the layout.
        Rng.Seed(10);
        Scatter(TestBedSprite.EnemyTestBed, Enemies, Reach);
        Scatter(TestBedSprite.ProjectileTestBed2, Projectiles, Reach);
        foreach (var map in Tilemaps) map.UpdateTilemapBounds(map.Layer.Bounds);
        CollideWithWalls(Enemies, "Enemies>Tilemap");
        CollideWithWalls(Projectiles, "Projectiles>Tilemap");
    }

    protected override void OnLateFrame()
    {
        if (!Freeze) return;
        // Turning the freeze back on returns bodies to their spawn places, not to where it was
        // turned off.
        foreach (var (sprite, place) in Spawned) sprite.position = place;
    }

    void CollideWithWalls(PhysicsGroup group, string name)
    {
        var collider = new TilemapSetCollider(World, overlapOnly: false, group);
        foreach (var (index, map) in Tilemaps.Index()) collider.AddTilemap(index, map);
        World.addColliderDirect(collider.setName(name));
    }
}
