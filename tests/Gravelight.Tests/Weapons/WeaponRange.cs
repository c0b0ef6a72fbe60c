namespace Gravelight.Tests.Weapons;

/// <summary>
/// A run with no waves, no interruptions and an unarmed player who cannot be hurt: only what a test puts there.
/// </summary>
sealed class WeaponRange : IDisposable
{
    const float Forever = 1e9f, DummyHealthFactor = 10_000;

    public WeaponRange(params ArcanaType[] arcanas) : this(StageType.GREENACRES, arcanas) { }

    public WeaponRange(StageType stage, params ArcanaType[] arcanas)
    {
        Game = TestGame.StartRun(stage);
        Timers.CancelAll();
        Run.CanInterrupt = false;
        Player.SetInvulForMillis(Forever);
        (Run.Stage.Maximum, Run.Stage.EnemyHealthMultiplier) = (0, DummyHealthFactor);
        foreach (var weapon in Player.WeaponsManager.ActiveEquipment.ToArray()) Run.RemoveWeaponFromActivePlayer(weapon.Type);
        Game.ClearField();
        foreach (var arcana in arcanas) Run.ArcanaManager.AddArcana(arcana);
    }

    public TestGame Game { get; }
    public GameManager Run => Game.Run;
    public CharacterController Player => Game.Player;

    /// <param name="level">By default the first.</param>
    public Weapon Give(WeaponType type, int level = 1)
    {
        Run.WeaponsFacade.AddWeapon(type, Player, removeFromStore: false);
        var weapon = Player.WeaponsManager.GetWeaponByType(type)
            ?? Player.WeaponsManager.GetWeaponByType(type, searchHidden: true)!;
        while (weapon.Level < level && weapon.LevelUp()) { }
        return weapon;
    }

    public Weapon Hidden(WeaponType type) => Player.WeaponsManager.GetWeaponByType(type, searchHidden: true)!;

    /// <summary>Lets the player be hurt after all.</summary>
    public void MakeMortal()
    {
        Player.SetInvulForMillis(-2 * Forever);
        Advance(frames: 1);
    }

    /// <summary>A very tough enemy that stands still, at an offset from the player.</summary>
    public EnemyController Dummy(float x, float y)
    {
        var enemy = Run.Stage.SpawnEnemy(EnemyType.SKELETON, Player.position + new Vector2(x, y));
        enemy.position = Player.position + new Vector2(x, y); // Without the jitter of a spawn.
        enemy.Speed = 0;
        return enemy;
    }

    /// <summary>Dummies in a spiral that reaches from the player's feet to the edge of the view.</summary>
    public EnemyController[] Crowd(int count = 80) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var place = Maths.Direction(i * 2.4f) * (0.3f + 1.8f * i / count);
        return Dummy(place.X, place.Y);
    })];


    /// <returns>The foot of the first wall above the player.</returns>
    public Vector2 StandBelowWall(float gap)
    {
        var wall = Player.position;
        while (!Run.Stage.IsInWall(wall)) wall.Y += 0.01f;
        Player.position = wall - new Vector2(0, gap);
        Advance(seconds: 0.5f);
        return wall;
    }

    /// <summary>Gives a drill weapon that fires one drill at a time, and plants one while the player walks right.</summary>
    /// <returns>The weapon, which fires no more, and its drill; the player is still walking.</returns>
    public (Weapon Weapon, DrillProjectile Drill) PlantDrillWhileWalking(WeaponType type)
    {
        var weapon = Give(type);
        (weapon.CurrentWeaponData.amount, weapon.CurrentWeaponData.area) = (1, 1);
        Input.SetKey(Key.Right, true);
        Game.AdvanceUntil(() => weapon.SpawnedProjectiles.Count > 0, weapon.PInterval() / 2000);
        weapon.CurrentWeaponData.interval = 1e9f;
        return (weapon, (DrillProjectile)weapon.SpawnedProjectiles[0]);
    }

    public void Advance(int frames = 0, float seconds = 0) => Game.Advance(frames, seconds);

    public void Dispose() => Game.Dispose();
}
