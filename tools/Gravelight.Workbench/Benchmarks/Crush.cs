namespace Gravelight.Workbench;

/// <summary>Holds a real run at a load that play never quite reaches, by replacing whatever dies, expires or is collected.</summary>
sealed class Crush
{
    const int EnemiesPerScale = 500, GemsPerScale = 400, ProjectilesPerScale = 1000;

    /// <summary>So many shots would kill an ordinary enemy the moment it appeared.</summary>
    const float Toughness = 20_000;

    static readonly WeaponType[] Evolutions =
    [
        WeaponType.HOLY_MISSILE, WeaponType.THOUSAND, WeaponType.SCYTHE, WeaponType.HEAVENSWORD, WeaponType.HELLFIRE,
        WeaponType.VESPERS,
    ];

    static readonly EnemyType[] Crowd = [EnemyType.BAT1, EnemyType.SKELETON, EnemyType.ZOMBIE, EnemyType.GHOST];

    readonly GameManager _run;
    readonly int _scale;
    readonly Vector2 _reach;
    readonly Weapon[] _weapons;
    int _shotsFired;

    public Crush(DrivenGame game, int scale)
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        (_run, _scale) = (game.Run, scale);
        foreach (var type in Evolutions) game.Give(type);
        _weapons = [.. Evolutions.Select(type => game.Player.WeaponsManager.GetWeaponByType(type)!)];

        Camera.Main.OrthographicSize *= MathF.Sqrt(scale);
        _reach = Camera.Main.OrthographicBounds().Extents;
        _run.CanInterrupt = false;
        _run.RemoveTickerTimer();
        _run.Stage.CancelSpawnTimer();
        _run.Stage.EnemyHealthMultiplier = Toughness;
        game.ClearField();
    }

    public int Enemies => _run.Stage.SpawnedEnemies.Count;
    public int Gems => _run.Gems.Count;

    public int Projectiles
    {
        get
        {
            var count = 0;
            foreach (var weapon in _weapons) count += weapon.SpawnedProjectiles.Count;
            return count;
        }
    }

    /// <summary>One frame of the game. Making the replacements is the game's own work too, so it is part of it.</summary>
    public void Step()
    {
        _run.Player.SetInvulForMillisNonCumulative(1000);
        while (Enemies < EnemiesPerScale * _scale) _run.Stage.SpawnEnemy(Rng.Pick(Crowd), Anywhere()).IsCullable = false;
        while (Gems < GemsPerScale * _scale) _run.MakeGemIgnoreAllTheLimits(Anywhere(), 1);
        for (var missing = ProjectilesPerScale * _scale - Projectiles; missing > 0; missing--)
            _weapons[_shotsFired++ % _weapons.Length].FireOneProjectile(Anywhere(), _shotsFired % 5);
        GameLoop.Step();
    }

    Vector2 Anywhere() => _run.Player.position + _reach * new Vector2(Rng.Range(-1f, 1), Rng.Range(-1f, 1));
}
