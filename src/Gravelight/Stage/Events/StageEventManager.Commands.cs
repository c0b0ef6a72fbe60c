/*
 * Registers a console command for trying out stage events, named SE_ and the event type. The local
 * Add fixes the arguments at registration, and the lambda hands them to Dispatch each time the
 * command runs. Registering therefore starts no event by itself.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

public sealed partial class StageEventManager
{
    /// <summary>Each command shows a typical case of its event, whatever the crowd.</summary>
    void RegisterCommands()
    {
        Add(StageEventType.FLOWER_WALL);
        Add(StageEventType.JELLY_WALL);
        Add(StageEventType.BAT_SWARM);
        Add(StageEventType.GHOST_SWARM);
        Add(StageEventType.ERASE_ENEMIES);
        Add(StageEventType.MEDUSA_SWARM, 12);
        Add(StageEventType.MEDUSA_WALL, 6);
        Add(StageEventType.SKULL_SWARM, 32);
        Add(StageEventType.SHADE_BOMB_RED, 2);
        Add(StageEventType.PILE_ASSAULT, 50, moreZ: .7f);
        Add(StageEventType.MINO_RUSH, 50);
        Add(StageEventType.STALKER, 1);
        Add(StageEventType.DROWNER);
        Add(StageEventType.JELLY_SWARM, 50);
        Add(StageEventType.ECTO_SWARM, 50);
        // The enemy travels by name, as text turned into a JToken; nameof keeps that text in step
        // with the enum.
        Add(StageEventType.DRAGON_SWARM, 3, nameof(EnemyType.XLDRAGON1_FLAG));
        Add(StageEventType.GENERIC_SWARM, 25, nameof(EnemyType.MILK));
        Add(StageEventType.DRAGONSTREAM, 12, moreZ: 4);
        Add(StageEventType.SKELESTREAM, 4);
        Add(StageEventType.POLTER_ROULETTE, 50, moreZ: 1);
        Add(StageEventType.POLTER_SWARM, 100);
        Add(StageEventType.IMP_SWARM, 50);
        Add(StageEventType.SKELETON_SWARM, 50);
        Add(StageEventType.SHOOTING_STAR, 2, 1000, 1);
        Add(StageEventType.MONSTER_RAIN, 12);
        // Calls the formation directly, with its enemy type fixed here. The null duration gives
        // the formation's own 30000 milliseconds, and one pile makes each wall one thick.
        _console.AddCommand($"SE_{StageEventType.TWINS_PILES}", () => PlaySkullPilePile(null, 1, EnemyType.PILE4_SCALED));

        void Add(StageEventType type, int moreX = 0, JToken? moreY = null, float moreZ = 0) =>
            _console.AddCommand($"SE_{type}", () => Dispatch(type, null, moreX, moreY, moreZ));
    }
}
