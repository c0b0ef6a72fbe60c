using static Gravelight.Data.EnemyType;

namespace Gravelight.Framework;

/// <summary>Knows which enemies need more than their data, and keeps the pools they are taken from.</summary>
public sealed class EnemyFactory
{
    static readonly Template<EnemyController> Ordinary = new(o => o.Add<EnemyController>());

    static readonly Dictionary<EnemyType, ITemplate<EnemyController>> Templates = Table(
    // ROWS
    );

    readonly Dictionary<EnemyType, Pool<EnemyController>> _pools = [];

    /// <summary>A type with a class of its own has a pool of its own; all the ordinary ones share one.</summary>
    public Pool<EnemyController> GetEnemyPool(EnemyType enemyType)
    {
        var key = Templates.ContainsKey(enemyType) ? enemyType : BAT1;
        if (!_pools.TryGetValue(key, out var pool))
            _pools[key] = pool = Pools.GetOrAdd(key.ToString(), Templates.GetValueOrDefault(key, Ordinary));
        return pool;
    }

    public void PurgePools()
    {
        foreach (var pool in _pools.Values) pool.DestroyAll();
        _pools.Clear();
    }

    static Row Use<T>(params EnemyType[] types) where T : EnemyController, new() => new(new Template<T>(o => o.Add<T>()), types);

    static Dictionary<EnemyType, ITemplate<EnemyController>> Table(params Row[] rows) =>
        rows.SelectMany(row => row.Types, (row, type) => (type, row.Template)).ToDictionary();

    sealed record Row(ITemplate<EnemyController> Template, EnemyType[] Types);
}
