/*
 * Lays the map's trap plates and watches for the player stepping on one. LayPizzas takes the
 * plates from the pool and starts a looped timer that calls CheckPizzas; a plate under the player
 * goes to TriggerPizzaEvent, which starts a random event and shows the warning. _pizzaDelay blocks
 * further events while it is above zero.
 */
namespace Gravelight.Objects;

public sealed partial class Stage
{
    public const float PizzaIntervalMillis = 20000;

    const float ShortestPizzaIntervalMillis = 5000, PizzaCheckMillis = 100, PizzaRadiusPixels = 16;
    const int PizzaEnemyLimit = 500;

    Timer? _checkPizzasTimer;
    float _pizzaDelay;

    /// <summary>The map's trap plates, each of which sets off a stage event when stepped on.</summary>
    public List<PizzaCircle> PizzaCircles { get; } = [];

    public void CheckPizzas()
    {
        // Luck 1 passes every check, luck 2 about half of them.
        if (!Rolls(100 / Player.PLuck())) return;
        foreach (var circle in PizzaCircles)
        {
            // Plates keep their first-copy coordinates, so the player is carried back there for
            // the test.
            if (!circle.CheckPizzaOverlap(PlayerPos - MapOrigin)) continue;
            TriggerPizzaEvent(circle);
            return;
        }
    }

    public void TriggerPizzaEvent(PizzaCircle circle)
    {
        var records = ActiveStageData.pizzaEvents;
        if (records.Count == 0 || _pizzaDelay > 0 || EnemiesCount >= PizzaEnemyLimit) return;
        // Luck 1 gives 20000 milliseconds and luck .2 gives the floor of 5000. The wait is set
        // before the event is tried, so one that fails to start uses it up too.
        _pizzaDelay = MathF.Max(ShortestPizzaIntervalMillis, Player.PLuck() * PizzaIntervalMillis) * GameManager.MS_PER_SEC_MUL;
        if (Rng.Pick(records) is not { } record || !StageEventManager.TriggerEvent(record)) return;
        circle.Transform.Position = circle.Circle.Position + MapOrigin;
        ShowPizzaWarning(circle);
    }

    public void ShowPizzaWarning(PizzaCircle circle)
    {
        ActorSounds.Warning();
        circle.ShowWarning();
    }

    void LayPizzas(List<Vector2> locations)
    {
        if (locations.Count == 0) return;
        foreach (var location in locations)
        {
            PizzaCircles.Add(PizzaCircle.Pool.Take(location));
            PizzaCircles[^1].Init(PizzaRadiusPixels);
        }

        _checkPizzasTimer = TimerHelper.RegisterMillis(PizzaCheckMillis, CheckPizzas, isLooped: true);
    }
}
