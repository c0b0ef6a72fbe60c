namespace Gravelight.Data;

/// <summary>The numbers by which a stage and its modes tune a run. A missing value is not the same as 0.</summary>
public sealed class StageModifiers
{
    public const float DefaultTimeLimit = 1800;

    /// <summary>In seconds.</summary>
    public float? TimeLimit { get; set; }

    public float? ClockSpeed { get; set; }
    public float? PlayerPxSpeed { get; set; }
    public float? EnemySpeed { get; set; }
    public float? ProjectileSpeed { get; set; }
    public float? GoldMultiplier { get; set; }
    public float? EnemyHealthMultiplier { get; set; }
    public float? LuckBonus { get; set; }
    public float? XpBonus { get; set; }
    public float? StartingSpawns { get; set; }
    public float EnemyMinimumMul { get; set; }
    public TimeMods? TimeMods { get; set; }

    /// <summary>Completed cycles of an endless run.</summary>
    public float? EndCycles { get; set; }

    // Read from the hyper set only.
    public bool unlocked { get; set; }
    public float BGM_rate { get; set; } = 1;
    public int BGM_detune { get; set; }
    public bool BGM_ignoreModsForNewSoundtrack { get; set; }
    public float BGM_new_rate { get; set; } = 1;
    public int BGM_new_detune { get; set; }

    /// <summary>On the inverse set: the colour of the tile map, as 0xRRGGBB.</summary>
    public uint? tint { get; set; }

    public void SetStageDefaults()
    {
        Set(new StageModifiers());
        EndCycles = 0;
        TimeMods = new TimeMods();
    }

    /// <summary>Takes over another set's values, with a neutral value for each that it lacks.</summary>
    public void Set(StageModifiers? data)
    {
        if (data is null) return;
        TimeLimit = data.TimeLimit ?? DefaultTimeLimit;
        ClockSpeed = data.ClockSpeed ?? 1;
        PlayerPxSpeed = data.PlayerPxSpeed ?? 1;
        EnemySpeed = data.EnemySpeed ?? 1;
        ProjectileSpeed = data.ProjectileSpeed ?? 1;
        GoldMultiplier = data.GoldMultiplier ?? 1;
        EnemyHealthMultiplier = data.EnemyHealthMultiplier ?? 1;
        XpBonus = data.XpBonus ?? 1;
        LuckBonus = data.LuckBonus ?? 0;
        StartingSpawns = data.StartingSpawns ?? 0;
        if (data.TimeMods is not { } growth) return;

        TimeMods = new TimeMods();
        TimeMods.Start = growth.Start ?? 0;
        TimeMods.AddRates(growth);
    }

    /// <summary>Adds a mode's set to this one. The clock and the time limit are not affected.</summary>
    public void Add(StageModifiers? data)
    {
        if (data is null) return;
        PlayerPxSpeed += data.PlayerPxSpeed ?? 0;
        EnemySpeed += data.EnemySpeed ?? 0;
        ProjectileSpeed += data.ProjectileSpeed ?? 0;
        GoldMultiplier += data.GoldMultiplier ?? 0;
        EnemyHealthMultiplier += data.EnemyHealthMultiplier ?? 0;
        LuckBonus += data.LuckBonus ?? 0;
        XpBonus += data.XpBonus ?? 0;
        StartingSpawns += data.StartingSpawns ?? 0;
        if (data.TimeMods is not { } growth) return;

        TimeMods ??= new TimeMods();
        TimeMods.Start = Math.Min(TimeMods.Start ?? 0, growth.Start ?? 0);
        TimeMods.AddRates(growth);
    }
}

/// <summary>How much tougher and faster the enemies grow with each minute after <see cref="Start"/>.</summary>
public sealed class TimeMods
{
    public float? Start { get; set; } = 0;
    public float? HpPerMinute { get; set; } = 0;
    public float? SpeedPerMinute { get; set; } = 0;

    internal void AddRates(TimeMods other)
    {
        HpPerMinute += other.HpPerMinute ?? 0;
        SpeedPerMinute += other.SpeedPerMinute ?? 0;
    }
}
