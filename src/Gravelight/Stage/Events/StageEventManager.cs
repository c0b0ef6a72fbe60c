/*
 * Turns an event's record into a running event. TriggerEvent reads the event's name and either
 * runs it at once or starts a looped timer for it; both ways end in TriggerSwitchEvent, which
 * checks the crowd and rolls against the player's luck before Dispatch picks the method that plays
 * it. Init must come before events and InternalUpdate, as it sets the stage and makes the shooting
 * stars' manager. Initialize ties Cleanup to the session's reset, which sets the count of spawned
 * enemies back to zero.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

/// <summary>Runs a stage's scripted events: now, later or repeatedly, as the crowd and the player's luck allow.</summary>
public sealed partial class StageEventManager : IInitializable, IDisposable
{
    /// <summary>
    /// The limit itself still passes: with 399 enemies an event may run, with 400 it may not.
    /// </summary>
    const int MostEnemiesForAnEvent = 399;

    /// <summary>
    /// Holds a record from its scheduling until its last run, which is how TriggerEvent knows that
    /// it is already waiting.
    /// </summary>
    readonly Dictionary<Event, RepeatingTimer> _repeatingTimers = [];
    [Inject] readonly GameManager _gameManager = null!;
    [Inject] readonly DebugConsole _console = null!;
    Stage _stage = null!;
    ShootingStarsManager _shootingStarsManager = null!;
    /// <summary>
    /// Raised before it is handed out, so the first mark is 1.
    /// </summary>
    int _randomEventId;

    /// <summary>The enemies that events have placed. One that dies stays counted until its event ends.</summary>
    public int Spawned { get; private set; }

    public Vector2 PlayerPos => _gameManager.Player.Transform.Position;

    /// <summary>A record's second parameter as an enemy type; <paramref name="fallback"/> when it names none.</summary>
    public static EnemyType ConvertToEnemyType(JToken? moreY, EnemyType fallback)
    {
        // A missing or empty parameter is normal and gives the fallback silently; a name that
        // fails to parse gives it too, but is logged.
        if (moreY?.ToString() is not { Length: > 0 } name) return fallback;
        if (EnumNames.TryParse(name, out EnemyType type)) return type;
        Log.Fault($"A stage event names the unknown enemy '{name}'.");
        return fallback;
    }

    public void Initialize() => _gameManager.SignalBus.Subscribe<ResetGameSessionSignal>(Cleanup);

    public void Dispose() => _gameManager.SignalBus.TryUnsubscribe<ResetGameSessionSignal>(Cleanup);

    public void Init(Stage stage)
    {
        _stage = stage;
        _shootingStarsManager = _gameManager.Container.Make<ShootingStarsManager>();
        _shootingStarsManager.Initialize();
        RegisterCommands();
    }

    public void InternalUpdate() => _shootingStarsManager.InternalUpdate();

    public void Cleanup() => Spawned = 0;

    /// <summary>A mark that no other group of enemies in this run carries.</summary>
    public int GetRandomId() => ++_randomEventId;

    /// <summary>True only when the event has run by now; a delayed one has not.</summary>
    public bool TriggerEvent(Event record)
    {
        // Checked before the delay, so a record with an unknown name fails here and is never put
        // on a timer.
        if (!EnumNames.TryParse(record.eventType, out StageEventType type))
        {
            Log.Fault($"'{record.eventType}' is not a stage event.");
            return false;
        }

        // Without a delay the event runs once, and the record's repeat count is not looked at.
        if (record.delay <= 0) return Run();
        // A second trigger while the record is still waiting changes nothing: the first timer
        // keeps its pace and its count.
        if (_repeatingTimers.ContainsKey(record)) return false;

        // The repeats come on top of the first run. A delay of 5000 and a repeat of 2 give three
        // runs, at 5, 10 and 15 seconds.
        var repeating = _repeatingTimers[record] = new RepeatingTimer(record.repeat + 1);
        repeating.Timer = TimerHelper.RegisterMillis(record.delay, Tick, isLooped: true);
        return false;

        bool Run() => TriggerSwitchEvent(type, record.chance, record.duration, record.moreX, record.moreY, record.moreZ);

        void Tick()
        {
            // The result is dropped, so a run refused by the crowd or the roll still uses up one
            // of the repeats.
            Run();
            repeating.Count();
            if (!repeating.IsComplete) return;
            // The timer is looped and would go on ticking. Once the record is removed as well, it
            // can be scheduled anew.
            repeating.Timer.Cancel();
            _repeatingTimers.Remove(record);
        }
    }

    /// <summary>False when the crowd is too large or the roll fails. Luck makes events rarer.</summary>
    public bool TriggerSwitchEvent(
        StageEventType type, float? chance = null, float? duration = null, int moreX = 0, JToken? moreY = null, float moreZ = 0)
    {
        // These two skip both the crowd limit and the roll, so they run whenever they are asked
        // for.
        if (type is not (StageEventType.CYCLE_COMPLETE or StageEventType.ERASE_ENEMIES))
        {
            // A stalker comes however large the crowd is, but still has to pass the roll.
            if (type != StageEventType.STALKER && _stage.EnemiesCount > MostEnemiesForAnEvent) return false;
            // The chance is in percent and is divided by luck: 50 passes half the time at luck 1
            // and a quarter of the time at luck 2. A chance that is null, zero or negative skips
            // the roll.
            if (chance > 0 && Rng.Value * 100 > chance / _gameManager.Player.PLuck()) return false;
        }

        Dispatch(type, duration, moreX, moreY, moreZ);
        // Means that the checks were passed, and holds too for types whose case in Dispatch does
        // nothing.
        return true;
    }

    /// <summary>
    /// What moreX, moreY and moreZ stand for depends on the event, and several events ignore some
    /// of them.
    /// </summary>
    void Dispatch(StageEventType type, float? duration, int moreX, JToken? moreY, float moreZ)
    {
        switch (type)
        {
            // The count argument is fixed here, where the polter circle below takes it from moreX.
            case StageEventType.FLOWER_WALL: PlayCircle(duration, 100, EnemyType.FLOWER, JustOutOfSight); break;
            case StageEventType.POLTER_SWARM: PlayCircle(duration, moreX, EnemyType.POLTER, .7f); break;
            case StageEventType.JELLY_WALL: PlayJellyfish(duration); break;
            case StageEventType.BAT_SWARM: PlayBatSwarm(duration); break;
            case StageEventType.GHOST_SWARM: PlayGhostSwarm(duration); break;
            case StageEventType.MINO_RUSH: PlayMinoRush(duration, moreX); break;
            case StageEventType.JELLY_SWARM: PlayJellySwarm(duration, moreX); break;
            case StageEventType.ECTO_SWARM: PlayEctoSwarm(duration, moreX); break;
            case StageEventType.IMP_SWARM: PlayImpSwarm(duration, moreX); break;
            case StageEventType.GENERIC_SWARM: PlayGenericSwarm(duration, moreX, moreY); break;
            case StageEventType.SKELETON_SWARM: PlaySkeletonSwarm(duration, moreX, Or(EnemyType.BATSWARM)); break;
            case StageEventType.SKULL_SWARM: PlaySkullSwarm(duration, moreX); break;
            case StageEventType.MEDUSA_SWARM or StageEventType.DRAGON_SWARM:
                PlayMedusaSwarm(duration, moreX, Or(EnemyType.MEDUSA1));
                break;
            case StageEventType.MEDUSA_WALL: PlayMedusaWall(duration, moreX, Or(EnemyType.MEDUSA1)); break;
            case StageEventType.SHADE_BOMB_RED: PlayShadeBomb(duration, "red", moreX); break;
            case StageEventType.PILE_ASSAULT: PlayPileAssault(duration, moreX, Or(EnemyType.PILE1), moreZ); break;
            case StageEventType.MONSTER_RAIN: PlayVerticalSwarm(duration, moreX, Or(EnemyType.XLSWORDIAN_V)); break;
            case StageEventType.DRAGONSTREAM: PlayDragonStream(duration, moreX, Or(EnemyType.XLDRAGON1_FLAG), moreZ); break;
            // This method takes the enemy before moreX, unlike its neighbours, so the arguments
            // cannot be copied from one case to another.
            case StageEventType.SKELESTREAM: PlaySkeleStream(duration, Or(EnemyType.XLDRAGON3_FLAG), moreX); break;
            case StageEventType.SKULLPILEPILE: PlaySkullPilePile(duration, moreX, Or(EnemyType.PILE4_SCALED)); break;
            case StageEventType.POLTER_ROULETTE: PlayPolterRoulette(duration, moreX, Or(EnemyType.POLTER_DEST), moreZ); break;
            case StageEventType.STALKER: PlayStalker(duration, moreX); break;
            case StageEventType.DROWNER: PlayDrowner(duration); break;
            // Gets moreY as the raw token, without the conversion to an enemy type.
            case StageEventType.SHOOTING_STAR: ShootStars(moreX, moreY, moreZ); break;
            case StageEventType.ERASE_ENEMIES: PlayEraseEnemies(); break;
            case StageEventType.CYCLE_COMPLETE: PlayCycleComplete(); break;
            case StageEventType.ROSARY: fnRosary(); break;
            case StageEventType.PET: fnPet(); break;
            case StageEventType.CHICKEN_BONANZA: fnChicken(); break;
            case StageEventType.GOLD_FEVER: fnGoldFever(); break;
            case StageEventType.FREE_PASSIVE: fnPassive(); break;
            case StageEventType.LIGHT_SOURCES: fnLights(); break;
            case StageEventType.FIREBREATHING: fnNduja(); break;
            case StageEventType.LUCK_BOOST: fnClover(); break;
            case StageEventType.CANDYBOX: fnCandybox(); break;
            case StageEventType.ULTRA_WAVE: fnUltraWave(); break;
            case StageEventType.SUMMON_MOLISE: fnSummonMolise(); break;
            case StageEventType.SUMMON_NIGHT: fnSummonNight(); break;
            case StageEventType.PANIC_TIME: fnMinuteOfPanic(); break;
            case StageEventType.CURSE_BOOST or StageEventType.GRAVITY_JUGGLE:
            case StageEventType.CRAB_FEST or StageEventType.WALL_BREAKER:
                break;
            default: Log.Warning($"StageEvent {type} has not been implemented yet."); break;
        }

        // Called only in the cases that need an enemy, so moreY is not parsed, or logged as
        // unknown, for the other events.
        EnemyType Or(EnemyType fallback) => ConvertToEnemyType(moreY, fallback);
    }

    /// <summary>A delayed event, and how many of its runs have gone by.</summary>
    sealed class RepeatingTimer(int repeat)
    {
        int _count;

        public Timer Timer { get; set; } = null!;
        /// <summary>
        /// Tick asks this after counting, so even a total of zero lets one run through.
        /// </summary>
        public bool IsComplete => _count >= repeat;

        public void Count() => _count++;
    }
}
