/*
 * Runs the arena's crowd and its plates. On each update the plates are open only in the second
 * half of a minute, and only before second 600. Stepping on one sets _pizzaTriggered, which hides
 * the signs and blocks the plates until that window has closed.
 */
namespace Gravelight.Objects;

/// <summary>The fairground arena: its crowd, and two kinds of plate that skip the clock on or call the bosses in.</summary>
public sealed class BackgroundRash : BaseBackground
{
    const float ArenaMiddle = 10.24f, SignFadeMillis = 300, GemXp = 5;
    const int OpensAtSecond = 30, ClosesForGoodAtSecond = 600;
    static readonly Vector2 GemOffset = new(0, -.48f);

    bool _pizzaTriggered, _arePizzasVisible;
    SpriteRenderer[] _pizzaSprites = [];
    MultiTargetTween? _pizzaTween;
    Crowd _crowd = null!;

    /// <summary>
    /// Seconds 30 to 59 are open, 60 to 89 are not, and 90 opens again. 599 is still open, but 600
    /// is not.
    /// </summary>
    bool CanShowPizzas =>
        _gameStatsTracker.CurrentRunStats.GameDuration is < ClosesForGoodAtSecond and var second && second % 60 >= OpensAtSecond;

    public override void Create()
    {
        base.Create();
        _crowd = new Crowd(_gameManager);
        _pizzaSprites = [.. _stage.PizzaCircles.Select(MakeSign)];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _crowd.Jiggle();
        // Leaving the window rearms the plates. After a boss plate at second 95, the next chance
        // comes at 150.
        if (!CanShowPizzas) _pizzaTriggered = false;
        else if (!_pizzaTriggered) CheckPizzas();
        // The clock is read again because CheckPizzas may have just skipped it on.
        if (CanShowPizzas && !_pizzaTriggered) ShowPizzas();
        else HidePizzas();
    }

    static bool SkipsTime(PizzaCircle plate) => plate.Circle.X < ArenaMiddle;

    SpriteRenderer MakeSign(PizzaCircle plate, int index) =>
        this.AddSprite(plate.Circle.Position, "items", SkipsTime(plate) ? "PizzaTime" : "PizzaBoss")
            .SetAlpha(0).SetDepth(-1).SetName($"PizzaSprite_{index}");

    void CheckPizzas()
    {
        // The loop does not stop at the first hit, so overlapping plates each take effect in the
        // same pass.
        foreach (var plate in _stage.PizzaCircles)
        {
            if (!plate.CheckPizzaOverlap(PlayerPos)) continue;
            _pizzaTriggered = true;
            _stage.ShowPizzaWarning(plate);
            if (SkipsTime(plate))
            {
                _gameManager.MakeGem(PlayerPos + GemOffset, GemXp);
                _stage.DebugNextMinute();
            }
            else _stage.SpawnBoss();
        }
    }

    void ShowPizzas() => FadePizzas(visible: true);

    void HidePizzas() => FadePizzas(visible: false);

    void FadePizzas(bool visible)
    {
        // This is called on every update, and without the check the fade would restart each time.
        if (visible == _arePizzasVisible) return;
        _arePizzasVisible = visible;
        // An unfinished fade would otherwise go on changing the same alpha values.
        _pizzaTween?.Kill();
        _pizzaTween = Tweens.Add(new() { targets = [.. _pizzaSprites], duration = SignFadeMillis, alpha = visible ? 1 : 0 });
    }
}
