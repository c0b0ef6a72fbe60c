/*
 * Carries a prop from Init through its hits and back to the pool. GetDamaged lowers _hp, and the
 * hit that brings it to 0 or below calls OnDestroyed at once for the loot, the count and the
 * arcana, while the prop itself stays for its flash. The timer set in OnGetDamaged then calls
 * RestoreTint, which despawns a dead prop. Init has to follow each taking from the pool, since it
 * restores the health, body and light that the last use ended without.
 */
namespace Gravelight.Objects;

/// <summary>A breakable light source that drops loot.</summary>
public class Destructible : BasePoolableSpriteBehaviour, IDamageable
{
    const float BodyRadius = 16, FlashMs = 120;
    const int IdleFrames = 3, IdleFps = 10;
    static readonly Vector2 FlameOffset = new(0, .24f);

    [Inject] protected readonly GameManager _gameManager = null!;
    protected float _hp = 1, _maxHp = 1;

    Timer? _blinkTimer;
    Light2D? _light;

    public static Template<Destructible> Template { get; } = new(o => o.Add<Destructible>());

    public PropType DestructibleType { get; private set; }

    public virtual void Init(PropType destructibleType)
    {
        DestructibleType = destructibleType;
        // Without data the prop keeps its old health and joins neither the scene nor the group.
        if (_gameManager.DataManager.GetPropData(destructibleType) is not { } data) return;
        _hp = _maxHp = data.maxHp;
        SetupAnimations(data);

        scene.add.existing(this);
        _gameManager.Destructibles.add(this);
        setScale(1).setOrigin(.5f, 1);
        Rend.SetDepthMultiplied(_gameManager.Player.position.Y - position.Y);
        // Despawn only switches the body off, so a reused prop needs it switched on again.
        body.enable = true;
        body.setCircle(BodyRadius);

        if (!_gameManager.Stage.HasLights) return;
        _light = _gameManager.GetLight(this);
        (_light.Enabled, _light.Transform.Position) = (true, position);

        // A gathering slides props across the field, and the glow must come along.
        _light.SetParent(Transform);
    }

    public virtual void GetDamaged(
        float value, HitVfxType showHitVfx = HitVfxType.Default, float damageKb = 1,
        WeaponType damageType = WeaponType.VOID, bool hasKb = true)
    {
        // A dead prop still stands until its flash ends, and without this check further hits would
        // drop loot again. With a maxHp of 10, hits of 6 leave 4 and then -2: the loot falls on
        // the second, and a third does nothing.
        if (IsUnitDead()) return;
        _hp -= value;
        if (IsUnitDead()) OnDestroyed();
        OnGetDamaged(showHitVfx, hasKb);
    }

    public virtual void OnGetDamaged(HitVfxType hitVfxType, bool hasKb = true)
    {
        if (GameObject.IsResting()) return;
        if (_gameManager.Profile.FlashingVFXEnabled) setTintFill(true, Color.White);
        // The timer runs even with flashes turned off, because it is what removes a dead prop.
        // Each hit replaces it: hits at 0 and 100 ms end the flash at 220 ms.
        _blinkTimer?.Cancel();
        _blinkTimer = TimerHelper.RegisterMillis(FlashMs, RestoreTint);
    }

    public bool IsUnitDead() => _hp <= 0;

    public float MaxHp() => _maxHp;

    public virtual void Despawn()
    {
        // A flash left running would despawn the prop again, or whichever prop has its place by then.
        _blinkTimer?.Cancel();
        setTintFill(false);
        _light?.Enabled = false;
        _light = null;
        _gameManager.ReturnLight(this);
        body?.enable = false;
        _gameManager.Destructibles.remove(this);
        Release();
    }

    protected override void OnCreate() => this.AddSprite(Transform.Position, "items", "Brazier1");

    protected virtual void OnDestroyed()
    {
        var loot = _gameManager.LootManager.GetRandomWeightedItem();
        if (loot != ItemType.VOID) _gameManager.MakePickup(position, loot);
        _gameManager.PlayerOptions.IncreaseDestroyedPropCount(DestructibleType);
        HandleArcanas();
    }

    protected void HandleArcanas()
    {
        if (_gameManager.ArcanaManager.Has(ArcanaType.T19_FIRE))
            _gameManager.ArcanaManager.TriggerFireExplosion(position + FlameOffset);
    }

    void SetupAnimations(PropData data)
    {
        var frames = SpriteManager.GetAnimationFrames(data.frameName, 1, IdleFrames, textureName: data.textureName);
        Rend.Animation().CleanAnimations();
        Rend.Animation().AddAnimation("Idle", frames, IdleFps, shouldLoop: true);
    }

    void RestoreTint()
    {
        setTintFill(false);
        if (IsUnitDead()) Despawn();
    }
}
