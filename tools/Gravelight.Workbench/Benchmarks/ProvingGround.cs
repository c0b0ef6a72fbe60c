namespace Gravelight.Workbench;

/// <summary>One weapon against the standard crowd, which closes in on a character who strolls round a square.</summary>
public sealed class ProvingGround : IDisposable
{
    const int CrowdSize = 150, FramesPerSide = 150, FramesWalked = 110;
    const float Health = 30, Rim = 2.6f, Touching = .12f;

    readonly DrivenGame _game = new();
    readonly List<EnemyController> _crowd = [];
    float _healthOfTheGone;

    /// <param name="level">By default the weapon's last.</param>
    public ProvingGround(WeaponType type, int level = int.MaxValue, int seed = 1)
    {
        _game.Boot(seed);
        _game.EnterRun(StageType.GREENACRES, CharacterType.ZIVIRUD);
        Timers.CancelAll();
        Run.CanInterrupt = false;
        foreach (var held in Player.WeaponsManager.ActiveEquipment.ToArray()) Run.RemoveWeaponFromActivePlayer(held.Type);
        _game.ClearField();
        Run.Stage.EnemyHealthMultiplier *= Health / SpawnAt(Vector2.Zero).MaxHp();
        _game.ClearField();
        Run.PhysicsManager.PickupImmaterial = true;
        Run.WeaponsFacade.AddWeapon(type, Player, removeFromStore: false);
        Weapon = Player.WeaponsManager.GetWeaponByType(type) ?? Player.WeaponsManager.GetWeaponByType(type, searchHidden: true)!;
        while (Weapon.Level < level && Weapon.LevelUp()) { }
    }

    public Weapon Weapon { get; }

    GameManager Run => _game.Run;
    CharacterController Player => _game.Player;

    /// <summary>The health that the crowd loses in a second. Damage beyond a kill does not count.</summary>
    public float Measure(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
        {
            Player.SetInvulForMillisNonCumulative(1000);
            Input.SetStick(frame % FramesPerSide < FramesWalked ? Maths.Direction(frame / FramesPerSide * MathF.PI / 2) : default);
            Replenish(atRim: frame > 0);
            GameLoop.Step();
        }

        return (_healthOfTheGone + _crowd.Sum(HealthLost)) / seconds;
    }

    public void Dispose() => _game.Dispose();

    static float HealthLost(EnemyController enemy) => enemy.MaxHp() - (enemy.IsDead ? 0 : enemy.Hp);

    EnemyController SpawnAt(Vector2 offset) => Run.Stage.SpawnEnemy(EnemyType.SKELETON, Player.position + offset);

    /// <summary>Whoever reaches the character is replaced too: a heap at their feet would flatter the auras.</summary>
    void Replenish(bool atRim)
    {
        for (var i = _crowd.Count - 1; i >= 0; i--)
        {
            var enemy = _crowd[i];
            if (enemy is { IsDead: false, body: not null } && Vector2.Distance(enemy.position, Player.position) > Touching)
                continue;
            _healthOfTheGone += HealthLost(enemy);
            _crowd.RemoveAt(i);
            if (!enemy.IsDead) enemy.Despawn();
        }

        while (_crowd.Count < CrowdSize)
            _crowd.Add(SpawnAt(Maths.Direction(Rng.Value * MathF.Tau) * (atRim ? Rim : Rng.Range(2 * Touching, Rim))));
    }
}
