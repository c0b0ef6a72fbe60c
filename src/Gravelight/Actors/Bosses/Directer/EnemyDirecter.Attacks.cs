/*
 * Times the boss's attacks and carries them out. OnUpdate feeds elapsed time into
 * CountDownToAttack, which calls CheckAttack when the delay is up; that counts the attack and runs
 * the one for the current phase. The attacks share a few helpers for swarms, thrown missiles,
 * delayed eye shots and damaging bands. The attack count sizes the growing swarms and times the
 * white hand, and goes back to zero when a phase is entered.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Objects;

public sealed partial class EnemyDirecter
{
    const float AttackDelayMs = 5000, ReaperDelayMs = 500;
    const int ReaperPhase = 4;
    const float BatSwarmMs = 20_000, SwarmMs = 60_000, SwarmRadius = .9f;
    const int AttacksPerWhiteHand = 4, ReapersPerAttack = 5, CrowdLimit = 108;

    /// <summary>The two swarms for each picture of the parade.</summary>
    static readonly Swarm[][] ParadeSwarms =
    [
        [Swarm.Bats, new(ZOMBIE, 24, Grows: true)],
        [new(MUMMY, 12), new(GHOST, 12, Grows: true)],
        [new(LIZARD1_2, 12), new(FISHMAN_1, 24, Grows: true)],
        [new(SKULOROSSO, 24), new(DULL0, 12, Grows: true)],
        [new(TRAINEE_Y, 16, Grows: true), new(SKELETON, 24)],
    ];

    static readonly Swarm[] OpeningSwarms = [Swarm.Bats, new(TRAINEE_Y, 16)];

    static readonly Swarm[] GrowingSwarms =
    [
        Swarm.Bats, new(MUD, 24, Grows: true), new(MILK, 24, Grows: true), new(SKULLINO, 24, Grows: true),
        new(TRAINEE_Y, 16, Grows: true),
    ];

    ShootingEyesManager _shootingEyesManager = null!;
    /// <summary>
    /// Milliseconds since the last attack. A new phase does not reset it, so with 3000 on it the
    /// first attack of phase 1 comes after 2000 more.
    /// </summary>
    float _attackTimer;

    /// <summary>The attacks of this phase so far, counting the one being made.</summary>
    int _attackIndex;

    public void CheckAttack()
    {
        // Counted before the attack runs, so the first attack of a phase sees 1, and a growing
        // swarm of 24 starts at 25.
        _attackIndex++;
        switch (CurrentPhase)
        {
            case 0: Attack_Behaviour0(); break;
            case 1: Attack_Behaviour1(); break;
            case 2: Attack_Behaviour2(); break;
            case 3: Attack_Behaviour3(); break;
            case 4: Attack_Behaviour4(); break;
        }
    }

    public void ThrowEye() => Throw(_hands.Right, D_EYE, _hands.Right.Position + new Vector2(.16f, 0));

    /// <summary>Takes the player's life four seconds from now, whatever they do.</summary>
    public void DragInWhiteHand() => _hands.DragInWhiteHand(onArrival: () =>
    {
        if (Player.IsDead) return;
        Player.Kill();
        Life.After(2000, Player.RestoreTint);
    });

    void CountDownToAttack(float elapsedMs)
    {
        // The last phase keeps the reapers' pace, though it has no attack of its own.
        if ((_attackTimer += elapsedMs) < (CurrentPhase >= ReaperPhase ? ReaperDelayMs : AttackDelayMs)) return;
        _attackTimer = 0;
        CheckAttack();
    }

    void Attack_Behaviour0() => Summon(Rng.Pick(OpeningSwarms));

    void Attack_Behaviour1()
    {
        ThrowEggR();
        Summon(Rng.Pick(GrowingSwarms));
    }

    /// <summary>
    /// The eggs appear half a view to the right of the player, at equal distances above and below,
    /// wherever the hands are. A stage index outside the table gives no swarms rather than an
    /// error.
    /// </summary>
    void Attack_Behaviour2()
    {
        ThrowEggL(Player.position + new Vector2(View.X / 2, DirecterHands.EdgeSpread));
        ThrowEggR(Player.position + new Vector2(View.X / 2, -DirecterHands.EdgeSpread));
        foreach (var swarm in ParadeSwarms.ElementAtOrDefault(StageIndex) ?? []) Summon(swarm);
    }

    void Attack_Behaviour3()
    {
        // While revivals are left, the fourth attack brings the hand and restarts the count, so
        // the eyes summoned below number 13, 14, 15, then 12. Without revivals the count runs on
        // and they level off at 24.
        if (Player.PlayerStats.Revivals > 0 && _attackIndex >= AttacksPerWhiteHand)
        {
            _attackIndex = 0;
            DragInWhiteHand();
        }

        switch (Rng.Range(0, 5))
        {
            case 0: ShootEyes(times: 5, delayMs: 60, radiusMul: 1); break;
            case 1: DamagingZone_Explosions(offset: 1); break;
            case 2: ShootEyes(times: 10, delayMs: 30, radiusMul: 1); break;
            case 3: ShootEyes(times: 20, delayMs: 100, radiusMul: .5f); break;
            case 4: DamagingZone_Explosions(offset: 2); break;
        }

        Summon(new(D_WEAK_EYE, 12 + Math.Min(_attackIndex, 12)));
    }

    void Attack_Behaviour4()
    {
        // Stands before the crowd check, because a full field would otherwise skip it and the
        // count would be past 1 by the next try.
        if (_attackIndex == 1 && !_gameManager.Profile.HasSeenFinalFireworks) DragInWhiteHand();
        // A count of exactly 108 still lets five more in.
        if (_gameManager.Stage.EnemiesCount > CrowdLimit) return;

        var places = new Ellipse(Player.position.X, Player.position.Y, View.X * 1.4f, View.Y * 1.4f).GetPoints(ReapersPerAttack);
        Rng.Shuffle(places);
        foreach (var place in places)
        {
            var reaper = _gameManager.Stage.SpawnEnemy(D_WEAK_REAPER_A, place);
            (reaper.IsCullable, reaper.IsTeleportOnCull) = (false, true);
        }
    }

    void Summon(Swarm swarm) => _gameManager.Stage.StageEventManager.PlaySwarm(
        swarm.Ms, swarm.Count + (swarm.Grows ? _attackIndex : 0), swarm.Type, SwarmRadius);

    /// <param name="at">From the hand itself when not given.</param>
    void ThrowEggR(Vector2? at = null) => Throw(_hands.Right, BULLET_EGG, at ?? _hands.Right.Position);

    void ThrowEggL(Vector2 at) => Throw(_hands.Left, BULLET_EGG, at);

    /// <summary>
    /// The hand only makes the gesture; the missile is an enemy spawned at the given place, which
    /// need not be the hand's.
    /// </summary>
    void Throw(PhaserSprite hand, EnemyType missile, Vector2 from)
    {
        _hands.Throw(hand);
        _gameManager.Stage.SpawnEnemy(missile, from);
    }

    void ShootEyes(int times, float delayMs, float radiusMul)
    {
        // Twenty shots at 100 ms run from 0 to 1900 ms, so a volley is scheduled to finish before
        // the next attack is due.
        for (var i = 0; i < times; i++) Life.After(i * delayMs, () => _shootingEyesManager.ShootOne(radiusMul));
    }

    /// <summary>One band below the player and one above, each as wide as the view.</summary>
    void DamagingZone_Explosions(float offset)
    {
        foreach (var y in (ReadOnlySpan<float>)[-offset, offset])
        {
            var band = DamagingZone.Pool.Take(Player.position + new Vector2(0, y));
            // The view is in world units and the size in pixels, hence the factor. Bands last 10
            // seconds against 5 between attacks, so those of two attacks can overlap.
            band.Init(new(View.X * GameManager.PPU, 100), damage: 12, durationMillis: 10_000, hitBoxDelayMillis: 500,
                DamagingZone.SkinExplosions);
            band.LockX = true;
        }
    }

    /// <param name="Grows">By one enemy with each attack of the phase.</param>
    sealed record Swarm(EnemyType Type, int Count, bool Grows = false, float Ms = SwarmMs)
    {
        public static Swarm Bats { get; } = new(BATSWARM, 50, Ms: BatSwarmMs);
    }
}
