using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

/// <summary>What several scripts do to their stage.</summary>
public static class StageScriptExtensions
{
    extension(Stage stage)
    {
        /// <summary>Turns the enemies on the field to their second look, or back.</summary>
        public void ToggleAlias(bool isOn)
        {
            foreach (var enemy in stage.SpawnedEnemies)
                if (enemy is EnemyAlias { IsDead: false, CurrentEnemyData.alias: not null })
                    enemy.SpriteAnimation.SetAnimation(isOn ? EnemyAlias.ANIM_ALIAS_IDLE : EnemyController.ANIM_IDLE);
        }

        /// <summary>The enemies disappear, without drops or kills.</summary>
        public void DismissEnemies(Predicate<EnemyController>? spare = null)
        {
            foreach (var enemy in Enumerable.Reverse(stage.SpawnedEnemies).ToArray())
                if (spare?.Invoke(enemy) != true) enemy.Disappear();
        }
    }

    /// <summary>Rewrites who comes in one minute, for this and later runs. The entry's other keys stay as they are.</summary>
    public static void SetRoster(
        this DataManager data, StageType stage, int minute, EnemyType[] enemies, EnemyType[] bosses, int? minimum = null)
    {
        if (data.AllStages[stage].ElementAtOrDefault(minute) is not JObject entry) return;
        (entry["enemies"], entry["bosses"]) = (Names(enemies), Names(bosses));
        if (minimum is not null) entry["minimum"] = minimum;

        static JArray Names(EnemyType[] types) => new(types.Select(type => type.ToString()));
    }

    /// <summary>Within about 245 pixels, which is where a guarded thing notices the player.</summary>
    public static bool IsNear(this Pickup pickup, CharacterController player) =>
        Vector2.DistanceSquared(pickup.Transform.Position * GameManager.PPU, player.CurrentPos * GameManager.PPU) < 60_000;
}
