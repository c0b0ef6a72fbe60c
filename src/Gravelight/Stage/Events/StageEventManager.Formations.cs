/*
 * Spawns groups of enemies around the player in arcs, rings, columns and streams, and removes each
 * group when its time is up. Most Play methods reduce to a function from index to position, which
 * PlayFormation calls for each enemy; PlayArc supplies that function for arcs and rings. Events
 * that spawn over time, skip places or need the enemy back use a Formation themselves. A Formation
 * marks its members with one id, adds them to the shared Spawned count unless told not to, and
 * takes both back when its timer ends.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

// Durations are milliseconds; a missing one is the formation's own.
public sealed partial class StageEventManager
{
    // An ellipse's radii are the view's width and height times a reach and a size; these two together clear the view.
    const float Reach = .8f, JustOutOfSight = .9f;
    /// <summary>
    /// The densities count enemies to the half turn. At 500 the step is .36 degrees, so 50 bats
    /// cover about 18 degrees; at 50 it is 3.6 degrees, so 32 skulls cover about 112.
    /// </summary>
    const float TightSwarm = 500, LooseSwarm = 50, ColumnSpacing = .8f, StreamSpacing = 8, DragonHaste = 1.5f;

    static Vector2 ViewSize => Camera.Main.OrthographicBounds().Size;
    static float RandomAngle => Rng.Value * MathF.Tau;
    Rect SpawnRect => _stage.SpawnOuterRect;
    float RandomSide => Rng.Value < .5f ? SpawnRect.XMin : SpawnRect.XMax;
    /// <summary>
    /// A player last facing sideways, with a Y of 0, counts as facing up.
    /// </summary>
    float StreamHeight => _gameManager.Player.LastFacingDirection.Y >= 0 ? SpawnRect.Y : SpawnRect.Y - SpawnRect.Height;

    public void PlayCircle(float? duration, int count, EnemyType type, float size) =>
        GenerateEnemyWall(duration ?? 60000, count, type, size, Reach);

    /// <summary>
    /// The radii are .9 × .6 = .54 of the view, so around a centred player the ring just passes the
    /// middle of each edge but cuts inside the corners.
    /// </summary>
    public void PlayJellyfish(float? duration) =>
        GenerateEnemyWall(duration ?? 60000, 80, EnemyType.JELLYFISH, JustOutOfSight, .6f);

    public void PlayPileAssault(float? duration, int count, EnemyType type, float reach) =>
        GenerateEnemyWall(duration ?? 30000, count, type, JustOutOfSight, reach);

    public void PlaySwarm(float? duration, int count, EnemyType type, float size = JustOutOfSight) =>
        GenerateEnemySwarm(duration ?? 10000, count, type, size, TightSwarm);

    public void PlayBatSwarm(float? duration) => PlaySwarm(duration, 50, EnemyType.BATSWARM);

    public void PlayGhostSwarm(float? duration) => PlaySwarm(duration, 20, EnemyType.GHOSTSWARM);

    public void PlayMinoRush(float? duration, int count) => PlaySwarm(duration, count, EnemyType.MIGNO_3_5SWARM);

    public void PlayJellySwarm(float? duration, int count) => PlaySwarm(duration, count, EnemyType.JELLYFISH2_SWARM);

    public void PlayEctoSwarm(float? duration, int count) => PlaySwarm(duration, count, EnemyType.ECTO2);

    public void PlayImpSwarm(float? duration, int count) => PlaySwarm(duration, count, EnemyType.IMP);

    /// <summary>Of the enemy that <paramref name="moreY"/> names; bats when it names none.</summary>
    public void PlayGenericSwarm(float? duration, int count, JToken? moreY) =>
        PlaySwarm(duration, count, ConvertToEnemyType(moreY, EnemyType.BATSWARM));

    public void PlaySkeletonSwarm(float? duration, int count, EnemyType type) => PlaySwarm(duration, count, type);

    public void PlaySkullSwarm(float? duration, int count) =>
        GenerateEnemySwarm(duration ?? 15000, count, EnemyType.SKULL2_SWARM, JustOutOfSight, LooseSwarm);

    /// <summary>An arc, with <paramref name="density"/> enemies to the half turn.</summary>
    public void GenerateEnemySwarm(float duration, int count, EnemyType type, float size, float density) =>
        PlayArc(duration, count, type, Reach, size, MathF.PI / density);

    /// <summary>A closed ring.</summary>
    public void GenerateEnemyWall(float duration, int count, EnemyType type, float size, float reach) =>
        PlayArc(duration, count, type, reach, size, RingStep(count));

    public void PlayShadeBomb(float? duration, string color, int count) =>
        PlayFormation(
            duration ?? 60000, count, color == "red" ? EnemyType.SHADERED : EnemyType.SHADEBLUE, _ => AnywhereOutOfSight());

    /// <summary>A column on the left or the right.</summary>
    public void PlayMedusaSwarm(float? duration, int count, EnemyType type)
    {
        // Drawn once, outside the lambda, so that the whole column stands on one side.
        var x = RandomSide;
        // Six enemies get offsets from -2.4 to 1.6, so an even count sits half a step below the
        // player's height.
        PlayFormation(duration ?? 15000, count, type, i => new(x, PlayerPos.Y + (i - count / 2f) * ColumnSpacing));
    }

    /// <summary>A column at the heights of the map's spawn points, all but the last.</summary>
    public void PlayMedusaWall(float? duration, int count, EnemyType type)
    {
        var lanes = _stage.EnemySpawnLocations;
        if (lanes.Count == 0) return;
        if (!_stage.HasTileSet)
        {
            PlayMedusaSwarm(duration, count, type);
            return;
        }

        var x = RandomSide;
        // With five spawn points the index runs 0 to 3 and starts over. The Max keeps a single
        // point usable, where the remainder would otherwise divide by zero.
        PlayFormation(duration ?? 15000, count, type, i => new(x, lanes[i % Math.Max(1, lanes.Count - 1)].Y));
    }

    /// <summary>A row along the top.</summary>
    public void PlayVerticalSwarm(float? duration, int count, EnemyType type) =>
        PlayFormation(duration ?? 15000, count, type, i => new(
            PlayerPos.X - SpawnRect.Width * .5f + SpawnRect.Width / count * i, PlayerPos.Y + SpawnRect.Height * .5f));

    public void PlaySkeleStream(float? duration, EnemyType type, int count) =>
        PlayFormation(
            duration ?? 20000, count, type, i => new(AlternatingSide(i), StreamHeight / 2 + (i - count / 2f) * StreamSpacing));

    /// <summary>Fast columns from left and right in turn, spread over the duration.</summary>
    public void PlayDragonStream(float? duration, int waves, EnemyType type, float columnSize)
    {
        // The height is fixed at the start, while each wave reads its side's edge anew when its
        // timer fires.
        var (formation, lasting, height) = (new Formation(this, type), duration ?? 60000, StreamHeight);
        // Twelve waves in 60000 milliseconds come 5000 apart, the first after 5000. With no waves
        // the loop is empty, so the division is never reached.
        foreach (var wave in Enumerable.Range(0, Math.Max(0, waves)))
            TimerHelper.RegisterMillis(MathF.Floor(lasting / waves) * (wave + 1), () => SpawnColumn(AlternatingSide(wave)));
        formation.EndAfter(lasting);

        void SpawnColumn(float x)
        {
            for (var i = 0; i < columnSize; i++)
                formation.Spawn(new(x, height + (i - columnSize / 2) * StreamSpacing)).Speed *= DragonHaste;
        }
    }

    /// <summary>Two walls of motionless enemies, each as many thick as there are piles, that build up from below.</summary>
    public void PlaySkullPilePile(float? duration, int piles, EnemyType type)
    {
        const float Screens = 3, RowHeight = .34f, RowMs = 30, PileWidth = .32f, PileRise = .16f, Squeeze = .65f;
        var formation = new Formation(this, type);
        var rows = SpawnRect.Height * Screens / RowHeight;
        // The row count comes from the spawn area but the rows are spread over the view, so the
        // step is .34 times view height over spawn height.
        var (bottom, step) = (PlayerPos.Y - ViewSize.Y * Screens / 2, ViewSize.Y * Screens / rows);
        foreach (var pile in Enumerable.Range(0, Math.Max(0, piles)))
            foreach (var row in Enumerable.Range(0, (int)rows - 1))
                TimerHelper.RegisterMillis((row + 1) * RowMs, () => Stack(pile, row));
        formation.EndAfter(duration ?? 30000);

        void Stack(int pile, int row)
        {
            var rect = SpawnRect;
            // Even rows go to one wall and odd rows to the other, and further piles move the two
            // walls apart.
            var x = row % 2 == 0 ? rect.Center.X - PileWidth * pile : rect.Center.X + rect.Width + PileWidth * pile;
            formation.Spawn(new(Squeeze * x, bottom + PileRise * pile + step * row)).Speed = 0;
        }
    }

    /// <summary>A ring of enemies that look like props, with a few true props among them. Those stay.</summary>
    public void PlayPolterRoulette(float? duration, int slots, EnemyType type, float props)
    {
        var formation = new Formation(this, type);
        HashSet<int> propSlots = [];
        // The set swallows repeated draws, so there may be fewer props than asked for. The slots
        // check avoids drawing from an empty range.
        for (var i = 0; i < props && slots > 0; i++) propSlots.Add(Rng.Range(0, slots));
        var (angle, step) = (RandomAngle, RingStep(slots));
        // The angle advances in the loop header, so a slot skipped for a wall leaves a gap instead
        // of shifting the rest of the ring.
        for (var i = 0; i < slots; i++, angle += step)
        {
            var point = OnEllipse(angle, .6f, .85f);
            if (_stage.IsInWall(point)) continue;
            // Props never join the formation, which is why its end leaves them standing.
            if (propSlots.Contains(i)) _stage.MakeDestructible(_stage.DestructibleType, point);
            else formation.Spawn(point);
        }

        formation.EndAfter(duration ?? 60000);
    }

    public void PlayStalker(float? duration, int speedFactor)
    {
        var stalker = PlayPursuer(duration, EnemyType.BOSS_XLSTALKER, AnywhereOutOfSight());
        // A factor of zero or less leaves the stalker at its own speed.
        if (speedFactor > 0) (stalker as EnemyStalker)?.MulSpeed(speedFactor);
    }

    /// <summary>
    /// A full view height above the player: in a view 10 high, 10 up, where a centred view ends at
    /// 5.
    /// </summary>
    public void PlayDrowner(float? duration) => PlayPursuer(duration, EnemyType.BOSS_XLDROWNER, PlayerPos + ViewSize.WithX(0));

    EnemyController PlayPursuer(float? duration, EnemyType type, Vector2 position)
    {
        var formation = new Formation(this, type, isCounted: false);
        // The timer may be set before the spawn, because End reads the member list only when it
        // fires.
        formation.EndAfter(duration ?? 60000);
        return formation.Spawn(position);
    }

    void PlayFormation(float duration, int count, EnemyType type, Func<int, Vector2> placeOf)
    {
        var formation = new Formation(this, type);
        // Positions are asked for once each and in rising order, which PlayArc relies on. A count
        // of zero spawns nothing, so a caller's division by the count inside the function never
        // runs.
        for (var i = 0; i < count; i++) formation.Spawn(placeOf(i));
        formation.EndAfter(duration);
    }

    /// <summary>From a random angle, each enemy one step on from the one before.</summary>
    void PlayArc(float duration, int count, EnemyType type, float reach, float size, float step)
    {
        // The lambda captures this variable and moves it on at each call, so it ignores the index
        // and must be called once for each enemy.
        var angle = RandomAngle;
        PlayFormation(duration, count, type, _ =>
        {
            var place = OnEllipse(angle, reach, size);
            angle += step;
            return place;
        });
    }

    /// <summary>
    /// A full turn shared out: four enemies stand a quarter turn apart. A count of zero gives
    /// infinity, not an exception, and the loops then place nothing.
    /// </summary>
    static float RingStep(int count) => MathF.PI / (count * .5f);

    Vector2 OnEllipse(float angle, float reach, float size)
    {
        var (view, way) = (ViewSize, Maths.Direction(angle));
        // Reach and size are multiplied together, so only their product decides how far out the
        // point lies.
        return PlayerPos + new Vector2(way.X * reach * view.X * size, way.Y * reach * view.Y * size);
    }

    /// <summary>
    /// The radii are .8 × .9 = .72 of the view. A corner lies at about .707 on that scale, so
    /// around a centred player even the diagonals just clear it.
    /// </summary>
    Vector2 AnywhereOutOfSight() => OnEllipse(RandomAngle, Reach, JustOutOfSight);

    float AlternatingSide(int turn) => turn % 2 == 0 ? SpawnRect.XMin : SpawnRect.XMax;

    /// <summary>The enemies of one event. They are never culled, and vanish together when it ends.</summary>
    sealed class Formation(StageEventManager events, EnemyType type, bool isCounted = true)
    {
        readonly int _id = events.GetRandomId();
        readonly List<EnemyController> _members = [];

        public EnemyController Spawn(Vector2 position)
        {
            var enemy = events._stage.SpawnEnemy(type, position);
            (enemy.IsCullable, enemy.StageEventId) = (false, _id);
            _members.Add(enemy);
            if (isCounted) events.Spawned++;
            return enemy;
        }

        public void EndAfter(float duration) => TimerHelper.RegisterMillis(duration, End);

        void End()
        {
            // Takes off as many as Spawn added, members that died earlier included, so the
            // formation's own additions cancel out.
            if (isCounted) events.Spawned -= _members.Count;
            for (var i = _members.Count - 1; i >= 0; i--)
            {
                // A member that died may be back on the field by now, as somebody else.
                var enemy = _members[i];
                if (!enemy.IsRunning || enemy.IsDead || enemy.StageEventId != _id) continue;
                // Undoes what Spawn set, since the same object may return to the field as another
                // enemy.
                enemy.IsCullable = true;
                enemy.Disappear();
            }
        }
    }
}
