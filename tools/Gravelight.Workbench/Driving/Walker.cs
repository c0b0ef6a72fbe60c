namespace Gravelight.Workbench;

/// <summary>Steers as a fair player would: in eight directions, towards an errand and away from what is about to hit.</summary>
sealed class Walker
{
    const int Headings = 8, StepsBetweenPlans = 3, StepsBarred = 6;
    const float Margin = .26f, DeadlyMargin = 1.5f, Arrived = .08f, Stalled = .02f;
    const float FearWhenWhole = 2.5f, FearWhenDying = 9, UrgentNerve = 2, HabitWeight = .15f;

    /// <summary>The moments at which a way is checked for what it would run into, in seconds from now.</summary>
    static readonly float[] Foresight = [.2f, .45f, .8f];

    readonly GameManager _run;
    readonly Terrain _terrain = new();
    readonly Errands _errands;
    readonly List<Threat> _threats = [];
    readonly int[] _barredUntil = new int[Headings];
    Vector2 _heading, _lastPlace;
    Vector2? _waypoint;
    int _steps, _stepsStalled;

    public Walker(GameManager run) => (_run, _errands) = (run, new(run, _terrain));

    float Pace => GameManager.PlayerPxSpeed * _run.Player.PlayerStats.MoveSpeed;

    /// <summary>Whether one or two touches would end the run.</summary>
    public static bool IsDeadly(EnemyController enemy, CharacterController player) => enemy.AttackPower * 2 >= player.MaxHp();

    /// <summary>The way to tilt the stick.</summary>
    public Vector2 Choose(float seconds)
    {
        var here = _run.Player.body!.center;
        if (_steps++ % StepsBetweenPlans == 0 || HasArrived(here)) _waypoint = _errands.Next(here, seconds);
        var wish = _waypoint is { } place && !HasArrived(here) ? (place - here).Normalized() : Vector2.Zero;
        NoteThreats(here);
        NoteStall(here);

        var fear = Maths.Lerp(FearWhenDying, FearWhenWhole, _run.Player.NormalizedHp) / (_errands.IsUrgent ? UrgentNerve : 1);
        var (best, bestScore) = (Vector2.Zero, HabitWeight - fear * Danger(here, Vector2.Zero));
        for (var i = 0; i < Headings; i++)
        {
            var way = Maths.Direction(i * MathF.Tau / Headings);
            if (_barredUntil[i] > _steps || !_terrain.IsClear(here, here + way * Pace * Foresight[0])) continue;
            var score = Vector2.Dot(way, wish + _heading * HabitWeight) - fear * Danger(here, way * Pace);
            if (score > bestScore) (best, bestScore) = (way, score);
        }

        return _heading = best;
    }

    bool HasArrived(Vector2 here) => _waypoint is { } place && Vector2.Distance(place, here) < Arrived;

    /// <summary>A shoulder can catch on a corner that the line of sight clears. Such a way is not tried again at once.</summary>
    void NoteStall(Vector2 here)
    {
        _stepsStalled = _heading != Vector2.Zero && Vector2.Distance(here, _lastPlace) < Stalled ? _stepsStalled + 1 : 0;
        _lastPlace = here;
        if (_stepsStalled < 2) return;
        var heading = Maths.RoundToInt(_heading.AngleRadians() / MathF.Tau * Headings);
        _barredUntil[(heading + Headings) % Headings] = _steps + StepsBarred;
    }

    void NoteThreats(Vector2 here)
    {
        _threats.Clear();
        foreach (var enemy in _run.Stage.SpawnedEnemies)
        {
            if (enemy is not { IsDead: false, IsTimeStopped: false, AttackPower: > 0, body: { } body }) continue;
            var margin = IsDeadly(enemy, _run.Player) ? DeadlyMargin : Margin;
            var velocity = enemy.CurrentDirection * GameManager.EnemySpeed * enemy.Speed / 100;
            if (Vector2.Distance(body.center, here) < body.halfSize.X + margin + (Pace + velocity.Length()) * Foresight[^1])
                _threats.Add(new(body.center, velocity, body.halfSize.X, margin, Chases: !enemy.FixedDirection));
        }
    }

    float Danger(Vector2 here, Vector2 velocity)
    {
        var danger = 0f;
        foreach (var threat in _threats)
            foreach (var seconds in Foresight)
            {
                var gap = threat.GapTo(here + velocity * seconds, seconds);
                var closeness = MathF.Max(0, 1 - gap / threat.Margin);
                danger += closeness * closeness * Foresight[0] / seconds;
            }

        return danger;
    }

    readonly record struct Threat(Vector2 Place, Vector2 Velocity, float Radius, float Margin, bool Chases)
    {
        /// <summary>A chaser turns after its prey: it never passes by, so standing still is no escape.</summary>
        public float GapTo(Vector2 prey, float seconds) => -Radius + (Chases
            ? Vector2.Distance(Place, prey) - Velocity.Length() * MathF.Min(seconds, Foresight[0])
            : Vector2.Distance(Place + Velocity * seconds, prey));
    }
}
