namespace Gravelight.Workbench;

/// <summary>
/// Holds a real run at a load that play never quite reaches. The character walks in a circle, its six weapons each keep an equal
/// share of the shots in flight, and whatever dies, expires, is collected or leaves the view is replaced.
/// </summary>
sealed class Crush
{
    const int EnemiesPerScale = 500, GemsPerScale = 400, ProjectilesPerScale = 1000;

    /// <summary>A factor on the enemies' health, at which about as many die as in the last minutes of a run.</summary>
    const float Toughness = 200;

    /// <summary>Shots that all left together would all end together, so their number grows over this many frames.</summary>
    const float BuildUpFrames = 240;

    const float RadiansPerFrame = .02f;

    static readonly WeaponType[] Evolutions =
    [
        WeaponType.HOLY_MISSILE, WeaponType.THOUSAND, WeaponType.SCYTHE, WeaponType.HEAVENSWORD, WeaponType.HELLFIRE,
        WeaponType.VESPERS,
    ];

    static readonly EnemyType[] Crowd = [EnemyType.BAT1, EnemyType.SKELETON, EnemyType.ZOMBIE, EnemyType.GHOST];

    readonly GameManager _run;
    readonly int _scale;
    readonly Weapon[] _weapons;
    readonly int[] _shotsFired = new int[Evolutions.Length];
    int _frame;

    public Crush(DrivenGame game, int scale)
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        (_run, _scale) = (game.Run, scale);
        foreach (var type in Evolutions) game.Give(type);
        _weapons = [.. Evolutions.Select(type => game.Player.WeaponsManager.GetWeaponByType(type)!)];

        Camera.Main.OrthographicSize *= MathF.Sqrt(scale);
        _run.CanInterrupt = false;
        _run.RemoveTickerTimer();
        _run.Stage.CancelSpawnTimer();
        _run.Stage.EnemyHealthMultiplier = Toughness;
        game.ClearField();
        game.Signals.Subscribe<CreateDamageNumberSignal>(() => Hits++);
        game.Signals.Subscribe<IncreaseEnemyKillCountSignal>(() => Kills++);
    }

    public int Enemies => _run.Stage.SpawnedEnemies.Count;
    public int Gems => _run.Gems.Count;
    public int Seconds => _frame / Time.StepsPerSecond;
    public long Hits { get; private set; }
    public long Kills { get; private set; }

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
        Input.SetStick(Maths.Direction(++_frame * RadiansPerFrame));
        _run.Player.SetInvulForMillisNonCumulative(1000);
        GameLoop.Step();

        var view = Camera.Main.View;
        HoldEnemies(view);
        while (Gems < GemsPerScale * _scale) _run.MakeGemIgnoreAllTheLimits(Anywhere(view), 1);
        var shots = (int)(ProjectilesPerScale * _scale * MathF.Min(1, _frame / BuildUpFrames));
        for (var i = 0; i < _weapons.Length; i++) HoldShots(i, (shots + i) / _weapons.Length);
    }

    void HoldEnemies(Rect view)
    {
        foreach (var enemy in _run.Stage.SpawnedEnemies)
            if (!view.Contains(enemy.Transform.Position)) enemy.position = Anywhere(view);
        while (Enemies < EnemiesPerScale * _scale) _run.Stage.SpawnEnemy(Rng.Pick(Crowd), Anywhere(view));
    }

    void HoldShots(int slot, int share)
    {
        var weapon = _weapons[slot];
        for (var missing = share - weapon.SpawnedProjectiles.Count; missing > 0; missing--)
            weapon.FireOneProjectile(weapon.PlayerPos, _shotsFired[slot]++ % weapon.PAmount(), _run.Stage.PickRandomEnemy());
    }

    static Vector2 Anywhere(Rect view) => view.Min + view.Size * new Vector2(Rng.Value, Rng.Value);
}
