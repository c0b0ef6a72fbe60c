/*
 * Creates the run's collision groups, registers which of them are tested against each other, and
 * turns each contact into damage, a collected pickup or a magnet pull. InitPhysicsGroups must run
 * before InitPhysicsColliders, since it supplies both the game manager and the groups that the
 * colliders refer to. The handlers return false on every path, so their effect lies wholly in the
 * calls they make.
 */
namespace Gravelight.Framework;

/// <summary>The run's physics groups, and what it means when the player, the enemies, the pickups and the magnet touch.</summary>
public sealed class PhysicsManager : IInitializable, IDisposable
{
    const int CrowdCapacity = 600, SmallCapacity = 10;

    GameManager _gameManager = null!;

    public static PhysicsManager Instance { get; private set; } = null!;

    /// <summary>What counts as loose gold. The level-up's coin bag does not.</summary>
    public static ItemType[] GoldItems { get; } = [ItemType.COIN, ItemType.COINBAG1, ItemType.COINBAGMAX];

    public PhysicsGroup PlayerGroup { get; private set; } = null!;

    /// <summary>The enemies that collide with each other and with walls.</summary>
    public PhysicsGroup EnemyGroup { get; private set; } = null!;

    public PhysicsGroup BulletGroup { get; private set; } = null!;
    public PhysicsGroup PickupGroup { get; private set; } = null!;
    public PhysicsGroup DestructiblesGroup { get; private set; } = null!;

    /// <summary>While set, only gold that is flying to the player is collected.</summary>
    public bool PickupImmaterial { get; set; }

    Factory Add => _gameManager.scene.add;
    World World => ArcadePhysics.world;

    /// <summary>
    /// Instance is null before this runs and again after Dispose.
    /// </summary>
    public void Initialize() => Instance = this;

    public void Dispose() => Instance = null!;

    public void InitPhysicsGroups(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.Enemies = Add.group(allowRTreeQueries: true, capacity: CrowdCapacity);
        PlayerGroup = Add.group(allowRTreeQueries: true, capacity: SmallCapacity);
        EnemyGroup = Add.group(allowRTreeQueries: false, capacity: CrowdCapacity);
        // EnemyGroup is made without tree queries of its own and is registered as a subset of
        // Enemies, which allows them, so both groups must exist by now.
        World.addSubsetGroupTree(EnemyGroup, gameManager.Enemies);
        BulletGroup = Add.group(allowRTreeQueries: true, capacity: SmallCapacity);
        PickupGroup = Add.group(allowRTreeQueries: true, capacity: CrowdCapacity);
        DestructiblesGroup = Add.group(allowRTreeQueries: true, capacity: SmallCapacity);
    }

    public void InitPhysicsColliders(MagnetZone magnet)
    {
        // Tests against Enemies, not EnemyGroup, so an enemy that is only in the wider group still
        // hurts the player though it does not collide with other enemies.
        Add.collider(PlayerGroup, _gameManager.Enemies, OnPlayerOverlapsEnemy).setName("Player>Enemies");
        World.addColliderDirect(new CircleSpecificCollider(World, false, EnemyGroup, EnemyGroup).setName("Enemies>Enemies"));
        Add.overlap(PlayerGroup, PickupGroup, OnPlayerOverlapsPickup).setName("Player>Pickups");
        Add.overlap(magnet, PickupGroup, OnMagnetOverlapsPickup).setName("Magnet>Pickups");
    }

    bool OnPlayerOverlapsEnemy(CallbackContext? context, ArcadeColliderType player, ArcadeColliderType other)
    {
        var enemy = (EnemyController)other;
        // Static enemies are harmless only while TATANKA is the profile's selected character; dead
        // or time-stopped ones are harmless to everyone.
        var isHarmless = enemy.IsDead || enemy.IsTimeStopped
            || (enemy.IsStatic && _gameManager.Profile.SelectedCharacter == CharacterType.TATANKA);
        if (isHarmless) return false;
        ((CharacterController)player).GetDamaged(enemy.AttackPower);
        enemy.OnPlayerOverlap();
        return false;
    }

    bool OnPlayerOverlapsPickup(CallbackContext? context, ArcadeColliderType player, ArcadeColliderType other)
    {
        var pickup = (Pickup)other;
        if (!PickupImmaterial)
        {
            pickup.GetTaken();
        }
        else if (pickup is { GoToPlayer: true, IsStationary: false })
        {
            // Anything that flies in is hidden, but only gold is then taken. Pickups that are
            // stationary or not on their way to the player stay as they are.
            pickup.setVisible(false);
            if (GoldItems.Contains(pickup.PickupType)) pickup.GetTaken();
        }

        return false;
    }

    bool OnMagnetOverlapsPickup(CallbackContext? context, ArcadeColliderType magnet, ArcadeColliderType other)
    {
        var pickup = (Pickup)other;
        // Particles appear only for a contact on which Vacuum answers true.
        if (pickup.Vacuum()) _gameManager.SpawnPickupEffectsParticles(pickup.Transform.Position);
        return false;
    }
}
