/*
 * Runs the boss's body, crown and phases. Calls to the Trigger methods move it from phase to
 * phase, and some of them refill the crown. OnUpdate moves the boss, counts down to the next
 * attack and re-arms the slots, then places the stars, hands and slots around the new position.
 * Slots report back through their owner: a broken one calls OnMaskBroken, and treasure clusters
 * pass their hits to GetDamaged. Despawn takes down the slots, hands, stars and orbits.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Objects;

/// <summary>
/// The last boss. Nothing kills it: it walks beside the player under a crown of seven breakable slots, through five phases that
/// <see cref="DirecterManager"/> calls.
/// </summary>
public sealed partial class EnemyDirecter : EnemyController
{
    const float BreakDelayMs = 1000, OrbitRadius = .64f, OrbitDegreesPerMs = .125f;
    const float FollowShare = .9f, PortraitSetback = .15f, ShrinkMs = 1000;
    const int DepthLead = 9, SlotDepthLead = 73, SkullCount = 5;

    static readonly EnemyType[] Masks =
        [D_MASK_SUN, D_MASK_MOON, D_MASK_CITY, D_MASK_WINDS, D_MASK_VOLCANO, D_MASK_GREED, D_MASK_VOID];

    readonly List<EnemyDMask> _slots = [];
    DirecterHands _hands = null!;
    StarFill _stars = null!;
    Orbits _orbits = null!;
    Tween? _swing;
    /// <summary>
    /// The offset is in world units, negative to the left; the swing tween writes it and Move reads
    /// it.
    /// </summary>
    float _xOffset, _breakTimer;

    public int CurrentPhase { get; private set; }

    /// <summary>Which stage the parade behind it shows; the swarms of phase 2 come from there.</summary>
    public int StageIndex { get; set; }

    public int BrokenMasks { get; set; }

    /// <summary>While set, it arms its slots again a second after each break.</summary>
    public bool BreakEnabled { get; set; }

    public float TotalDamage { get; private set; }
    /// <summary>
    /// Includes hits that treasure clusters pass on, and starts again from zero in phase 3.
    /// </summary>
    public int DirectHits { get; private set; }

    /// <summary>The masks, skulls or treasure clusters of this phase, broken ones included.</summary>
    public IReadOnlyList<EnemyDMask> Slots => _slots;

    static Vector2 View => RenderingHelper.GetRendererSize();

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (StageIndex, BrokenMasks, BreakEnabled, TotalDamage, DirectHits, IsCullable) = (0, 0, false, 0, 0, false);
        (_hands, _stars, _orbits) = (new(Life, position), new(EnemyRenderer), new([], OrbitRadius));
        (_attackTimer, _shootingEyesManager) = (0, new());
        _shootingEyesManager.Initialize();

        setOrigin(.5f).setScale(1);
        body.setCircle(12, 3, 3);
        setScale(5);

        EnterPhase(0);
        MakeMasks();
        Swing(from: -.45f, to: -.2f, ms: 2000);
    }

    public void TriggerPhase1()
    {
        EnterPhase(1);
        DirecterHands.Rest(_hands.Left);
        DirecterHands.Rest(_hands.Right);
    }

    public void TriggerPhase2()
    {
        EnterPhase(2);
        _hands.MoveToScreenEdge();
    }

    public void TriggerPhase3()
    {
        EnterPhase(3);
        DirectHits = 0;
        MakeSkulls();

        _hands.Vanish();
        Swing(from: -.4f, to: -.25f, ms: 1000);
    }

    public void TriggerPhase4()
    {
        EnterPhase(4);
        MakeTreasures();
        Swing(from: -.3f, to: -.2f, ms: 2000);
    }

    /// <summary>Shrinks away, and leaves its heart behind.</summary>
    public void TriggerPhase5()
    {
        EnterPhase(5);
        // They crumble where the crown carries them.
        VanishSlots();
        body.enable = false;
        Life.Scale(Transform, 0, ShrinkMs);

        var heart = PhaserWorld.Instance.AddPhaserSprite(position, "items", "HeartRuby").setDepth(depth + 1);
        Life.Scale(heart.Transform, 1.1f, 1000).WithEase(Easing.InOutSine).Yoyo();
    }

    public void MakeMasksBreakable()
    {
        // Slots made later start unarmed; with this flag set, OnUpdate calls here again after each
        // second, which arms them too.
        BreakEnabled = true;
        ArmSlots(true);
    }

    /// <summary>
    /// Disarming the other slots makes the next break wait for the timer, which ArmSlots sets back
    /// to zero. With BreakEnabled unset they stay unarmed.
    /// </summary>
    public void OnMaskBroken()
    {
        BrokenMasks++;
        ArmSlots(false);
    }

    /// <summary>
    /// Damage goes first to the boss's own owner, if it has one, and is then tallied here. Die does
    /// nothing, so running out of health does not end the fight.
    /// </summary>
    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        _owner?.Find<EnemyController>()?.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
        TotalDamage += value;
        DirectHits++;
        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    public override void Disappear() { }

    public override void Despawn()
    {
        // A null body marks a boss already despawned, so the parts below are not destroyed twice.
        if (body is null) return;
        base.Despawn();
        ClearSlots();
        _hands.Destroy();
        _stars.Destroy();
        _orbits.Destroy();
    }

    protected override void Die() { }

    protected override void OnUpdate()
    {
        if (body is null) return;
        var elapsedMs = PauseSystem.DeltaTime * GameManager.MS_PER_SEC;
        if (CurrentPhase < 5) Move();
        CountDownToAttack(elapsedMs);
        if (BreakEnabled && (_breakTimer += elapsedMs) > BreakDelayMs) MakeMasksBreakable();

        // The depth must be set before the stars and hands follow, since both take theirs from it.
        setDepth(DepthBelowPlayer * GameManager.PPU + DepthLead);
        _stars.Follow();
        _hands.Follow(position, depth + 2);
        CarrySlots();
        _shootingEyesManager.InternalUpdate();
    }

    /// <summary>Keeps its place on the player's left, and trails a little when they walk up or down.</summary>
    protected override void Move()
    {
        // Sideways it holds its offset exactly; up and down it covers at most 90% of the player's
        // own step, so a walk of 10 leaves it 1 behind.
        var step = GameManager.PlayerPxSpeed * Player.PlayerStats.MoveSpeed * FollowShare * PauseSystem.DeltaTime;
        position = new(Player.position.X + _xOffset, Maths.Approach(position.Y, Player.position.Y, step));
    }

    void EnterPhase(int phase) => (CurrentPhase, _attackIndex) = (phase, 0);

    /// <summary>Sways between two distances from the player, given in view widths.</summary>
    void Swing(float from, float to, float ms)
    {
        var setback = UIHelper.IsPortraitAndMobile ? PortraitSetback : 0;
        _xOffset = (from - setback) * View.X;
        // The old swing must stop, or two tweens would write the offset. With a view 10 wide, -.45
        // to -.2 sways between 4.5 and 2 to the left, or 6 and 3.5 in mobile portrait.
        _swing?.Kill();
        _swing = Life.Value(_xOffset, (to - setback) * View.X, ms, x => _xOffset = x).WithEase(Easing.InOutSine).Yoyo();
    }

    void MakeMasks() => FillSlots(i => Masks[i]);

    void MakeSkulls()
    {
        FillSlots(i => i < SkullCount ? D_SKULL : D_EYE);
        // The cast needs both types to spawn as EnemyDSkull. Slots 0 to 4 get eyes_1 to eyes_5;
        // slots 5 and 6 are D_EYE, flipped and without glowing eyes.
        foreach (var (i, skull) in _slots.Cast<EnemyDSkull>().Index())
        {
            skull.SetEyes(i < SkullCount ? $"eyes_{i + 1}" : null);
            skull.SetFlipX(i >= SkullCount);
        }
    }

    void MakeTreasures() => FillSlots(i => i % 2 == 0 ? D_CLUSTER_GEMS : D_CLUSTER_COINS);

    void FillSlots(Func<int, EnemyType> typeAt)
    {
        ClearSlots();
        for (var i = 0; i < Orbits.Count; i++)
        {
            _slots.Add((EnemyDMask)_gameManager.Stage.SpawnEnemy(typeAt(i), position));
            // The owner is how a slot finds the boss to report hits and breaks; without it those
            // reports go nowhere.
            _slots[i].SetOwner(GameObject);
        }
    }

    void ClearSlots()
    {
        VanishSlots();
        _slots.Clear();
    }

    void VanishSlots()
    {
        // Disappear does nothing on a slot, so removal has to go through ScriptedDisappear.
        foreach (var slot in _slots) slot.ScriptedDisappear();
    }

    void ArmSlots(bool isArmed)
    {
        _breakTimer = 0;
        foreach (var slot in _slots) slot.BreakOnNextAttack(isArmed);
    }

    void CarrySlots()
    {
        _orbits.Turn(OrbitDegreesPerMs);
        for (var i = 0; i < _slots.Count; i++)
        {
            // A slot's index is also its place on the orbit, so broken ones stay in the list to
            // keep the others where they are. The lower a slot hangs, the greater its depth.
            var place = position + _orbits.CrownPlace(i);
            _slots[i].Carry(place, _orbits.Scale(i), (Player.position.Y - place.Y) * GameManager.PPU + SlotDepthLead);
        }
    }
}
