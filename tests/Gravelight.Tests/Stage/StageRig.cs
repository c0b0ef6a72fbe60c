using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

/// <summary>Runs in which an unarmed, unhurt player only watches.</summary>
static class StageRig
{
    /// <param name="minutes">JSON for the stage's minutes: the first is laid over its own, the others replace the rest.</param>
    public static TestGame Watch(
        StageType stage = StageType.FOREST, string? minutes = null, Action<PlayerOptionsData>? arrange = null)
    {
        var game = new TestGame();
        game.Boot();
        arrange?.Invoke(game.Profile);
        if (minutes is not null)
        {
            var entries = JArray.Parse(minutes);
            entries[0] = DataHelper.UpgradeStageJsonData((JObject)game.Data.AllStages[stage][0].DeepClone(), (JObject)entries[0]);
            game.Data.AllStages[stage] = entries;
        }

        game.EnterRun(stage, CharacterType.ZIVIRUD);
        game.Signals.Fire(new RemoveWeaponFromCharacterSignal(game.Player.StartingWeaponType));
        game.Player.SetInvulForMillis(1e9f);
        game.Run.CanInterrupt = false;
        return game;
    }

    /// <summary>Open ground on which nothing appears by itself.</summary>
    public static TestGame Empty(Action<PlayerOptionsData>? arrange = null) => Watch(StageType.BONEZONE, $"[{Nothing}]", arrange);

    public const string Nothing =
        "{ enemies: [], bosses: [], events: [], background: null, destructibleChance: 0, destructibleChanceMax: 0, minimum: 0 }";

    public static Rect View => Camera.Main.OrthographicBounds();

    extension(TestGame game)
    {
        public Stage Stage => game.Run.Stage;
        public StageEventManager Events => game.Run.Stage.StageEventManager;

        public void Touch(Pickup pickup)
        {
            game.Player.ForceSetPosition(pickup.position);
            game.Advance(frames: 8);
        }
    }
}
