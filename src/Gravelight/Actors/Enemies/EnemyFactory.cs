/*
 * Maps enemy types to the component class that plays them and hands out the matching object pool.
 * A static table, built once for the program, pairs each special type with a template that adds
 * its class; a type missing from it falls back to the plain controller. A request first reduces
 * the type to a pool key, then looks that key up among this factory's pools, and only on a miss
 * asks the shared Pools registry for one. Purging empties the cache, so later requests go through
 * the registry again.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Framework;

/// <summary>Knows which enemies need more than their data, and keeps the pools they are taken from.</summary>
public sealed class EnemyFactory
{
    const int ReadyOrdinaries = 500;

    /// <summary>
    /// Adds the bare base class, whose behaviour comes from the data InitEnemy loads. An instance
    /// from this pool may therefore return as another ordinary type, and InitEnemy reloads that
    /// data when the type differs.
    /// </summary>
    static readonly Template<EnemyController> Ordinary = new(o => o.Add<EnemyController>());

    /// <summary>
    /// Types on one row share a template but not a pool: BULLET_1 and BULLET_2 both become
    /// EnemyBullet1, yet each fills a pool under its own name. A type may stand on one row only.
    /// BAT1 must stay out, since it is the key for all unlisted types and a row for it would give
    /// them its class.
    /// </summary>
    static readonly Dictionary<EnemyType, ITemplate<EnemyController>> Templates = Table(
        Use<EnemyBullet1>(BULLET_1, BULLET_2, BULLET_3, BULLET_Z, BULLET_EGG, BULLET_EYE),
        Use<EnemyBulletTrue>(BULLET_SCYTHE),
        Use<EnemyBulletW>(BULLET_W),

        Use<EnemyFlag>(XLDRAGON1_FLAG, XLDRAGON2_FLAG, XLDRAGON3_FLAG),
        Use<EnemyVerticalOnly>(HARPYV, XLSWORDIAN_V),
        Use<EnemyJellyfish>(JELLYFISH, JELLYFISH2, JELLYFISH2_SWARM, MOON_JELLYFISH),
        Use<EnemySkullino>(SKULLINO),
        Use<EnemySnek>(MOON_SNEK, MOON_SNEK_GREEN),
        Use<EnemySnekRed>(MOON_SNEK_RED),
        Use<EnemyRotating>(GOLEM1),
        Use<EnemyPatrol>(
            PATROL_ARMOR_6, PATROL_MIGNO_3_5SWARM, PATROL_SKELEWING, PATROL_SKELEWING_BIG, PATROL_XLARMOR_SWORD,
            PATROL_XLARMOR_1),
        Use<EnemyPolter>(POLTER, POLTER_DEST, POLTER_GEM, POLTER_GEM_STATIC),
        Use<EnemySpin>(MOON_EYE1S, MOON_EYE2S, MOON_EYE3S),

        Use<EnemyLightningOni>(BRIDGE_BOSS),
        Use<EnemyTrina>(TRINACRIA, BOSS_TRINACRIA, MOON_TRINACRIA_X),
        Use<EnemyTrinaMoon>(MOON_TRINACRIA),

        Use<EnemyRanged>(XLMAGIO),
        Use<EnemyPile1>(PILE1, PILE4, PILE4_SCALED),
        Use<EnemyPile2>(PILE2),
        Use<EnemyPile3>(PILE3),

        Use<EnemyStatic>(
            MOLISANO_BASE, MOLISANO_ROSSO, MOLISANO_BELLO, MOLISANO_SECCO, MOLISANO_GIALLO, MOLISANO_GROSSO, MOLISANO_FAGIOLO,
            MOLISANO_COLONNA, MOLISANO_VECCHIO),
        Use<EnemyStaticVase>(MOLISANO_ANFORA),
        Use<EnemyStaticVaseMoon>(MOON_ANFORA),

        Use<EnemyAlias>(
            TRAINEE, TRAINEE_ANY, TRAINEE_Y, TRAINEE_B, TRAINEE_G, TRAINEE_P, TRAINEE_R, FANGEL1, FANGEL2, FANGEL3, ANGEL1,
            ANGEL2, ANGEL3, KALI1, KALI2, KALI2_FAST, SUCCUBUS, DEMON, DEMON_FAST, STAGEKILLER, STAGEKILLER2, MOON_BAT,
            MOON_BAT_PROJECTILE, MOON_SHADE),
        Use<EnemyLeftRight>(SKELENIN1, SKELENIN2),
        Use<EnemyEyes>(UNDEADHEAD),
        Use<EnemyEyes2>(UNDEADEYES),
        Use<EnemyEye>(MOON_EYE1, MOON_EYE2, MOON_EYE3),
        Use<EnemyMask>(MASK_GOLD, MASK_SILVER, MASK_LEFT, MASK_RIGHT, MOON_MASK1, MOON_MASK2, MOON_MASK3, MOON_MASK4, MOON_MASK5),

        Use<EnemyStalker>(BOSS_XLSTALKER),
        Use<EnemyStalkerNormal>(BOSS_STALKER_NORMAL),
        Use<EnemyStalkerNoob>(BOSS_NOOB),
        Use<EnemyStalkerTrappedSorceress>(BOSS_XLLEDA),
        Use<EnemyTrickster>(BOSS_XLTRICKSTER),
        Use<EnemyTricksterNormal>(BOSS_TRICKSTER_NORMAL),
        Use<EnemyDrowner>(BOSS_XLDROWNER),
        Use<EnemyDrownerNormal>(BOSS_DROWNER_NORMAL),
        Use<EnemyDrownerRash>(BOSS_DROWNER_RASH),
        Use<EnemyMaddener>(BOSS_XLMADDENER),
        Use<EnemyMaddenerNormal>(BOSS_MADDENER_NORMAL),

        Use<EnemyTheEnder>(BOSS_ENDER),
        Use<EnemyTheEnderRash>(BOSS_ENDER_RASH),
        Use<EnemyCrab>(BOSS_XLCRAB),
        Use<EnemyCrabRash>(BOSS_XLCRAB_RASH),
        Use<EnemyPincer>(BOSS_XLPINCER),
        Use<EnemyCrabbino>(MOON_CRABBINO, MOON_BOSS_CRABBINO),
        Use<EnemyGallo>(BOSS_GALLO),
        Use<EnemyPatrolWitch>(PATROL_WITCH),
        Use<EnemyDirecter>(DIRECTER),
        Use<EnemyDMask>(D_MASK_SUN, D_MASK_MOON, D_MASK_CITY, D_MASK_WINDS, D_MASK_VOLCANO, D_MASK_GREED, D_MASK_VOID),
        Use<EnemyDSkull>(D_SKULL, D_EYE),
        Use<EnemyDCluster>(D_CLUSTER_GEMS, D_CLUSTER_COINS),
        Use<EnemySketamari>(SKETAMARI),

        Use<EnemySkelangue>(SKELANGUE),
        Use<EnemyGlitchBat>(XXLBAT),
        Use<EnemyOnDefeat>(BOSS_WEREWOLF2),
        Use<EnemyReapperoni>(BOSS_XLDEATH),
        Use<EnemyShard>(BOSS_SHARD_INFERNAS));

    /// <summary>
    /// Filled on first demand, and keyed by the reduced type, so among the ordinary enemies only
    /// BAT1 appears here.
    /// </summary>
    readonly Dictionary<EnemyType, Pool<EnemyController>> _pools = [];

    /// <summary>The ordinary enemies are made ahead, so that the first crowd costs no frame.</summary>
    public void InitPools() => GetEnemyPool(BAT1).Reserve(ReadyOrdinaries);

    /// <summary>A type with a class of its own has a pool of its own; all the ordinary ones share one.</summary>
    public Pool<EnemyController> GetEnemyPool(EnemyType enemyType)
    {
        // XLMAGIO is listed and stays XLMAGIO; a type without a row becomes BAT1, the same key
        // InitPools reserves for.
        var key = Templates.ContainsKey(enemyType) ? enemyType : BAT1;
        return _pools.GetValueOrDefault(key) ?? GeneratePool(key);
    }

    public void PurgePools()
    {
        // Destroying comes before clearing, because the cache is what leads to the pools. Without
        // the clear, GetEnemyPool would keep returning the pools emptied here.
        foreach (var pool in _pools.Values) pool.DestroyAll();
        _pools.Clear();
    }

    static Row Use<T>(params EnemyType[] types) where T : EnemyController, new() => new(new Template<T>(o => o.Add<T>()), types);

    /// <summary>
    /// Flattens the rows into one entry per type. ToDictionary throws on a repeated key, so a type
    /// listed twice fails when the class is first initialised, not when that enemy spawns.
    /// </summary>
    static Dictionary<EnemyType, ITemplate<EnemyController>> Table(params Row[] rows) =>
        rows.SelectMany(row => row.Types, (row, type) => (type, row.Template)).ToDictionary();

    sealed record Row(ITemplate<EnemyController> Template, EnemyType[] Types);

    /// <summary>
    /// The key's name identifies the pool in the registry. BAT1 has no row, so it is the key that
    /// ends up with the Ordinary template.
    /// </summary>
    Pool<EnemyController> GeneratePool(EnemyType key) =>
        _pools[key] = Pools.GetOrAdd(key.ToString(), Templates.GetValueOrDefault(key, Ordinary));
}
