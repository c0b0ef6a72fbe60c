/*
 * Carries a mask sprite on a child object, chosen at spawn and realigned with the robe after every
 * update. Dying fades the mask and drops the egg, while Disappear bypasses Die and leaves none.
 */
namespace Gravelight.Objects;

/// <summary>A masked robe that follows the player anywhere, and leaves a golden egg.</summary>
public sealed class EnemyMask : EnemyController
{
    const float ExtraHp = 1000;
    public static readonly Vector2 FaceOffset = new(.02f, .42f);

    SpriteRenderer _mask = null!;

    /// <summary>
    /// The fallback draws 1 to 5, the upper bound being exclusive, and draws anew on each read, so
    /// read it once per life.
    /// </summary>
    int MaskNumber => EnemyType switch
    {
        EnemyType.MASK_GOLD => 1,
        EnemyType.MASK_SILVER => 2,
        EnemyType.MASK_LEFT => 4,
        EnemyType.MASK_RIGHT => 5,
        _ => Rng.Range(1, 6),
    };

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Despawn resets this to false, so each life must set it again.
        IsTeleportOnCull = true;
        // The base has just recomputed both values, so the bonus does not pile up over pooled
        // lives.
        if (_hpXLevel) _hp = _maxHp += ExtraHp;
        SetFlipX(false);
        _mask.SetFrame($"mask{MaskNumber}", "enemies2").SetAlpha(1);
        PlaceMask();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _mask = GameObject.Child("Mask").Add<SpriteRenderer>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PlaceMask();
    }

    protected override void Die()
    {
        // Keeps a second call from dropping another egg.
        if (IsDead) return;
        Life.Add(_mask.TweenAlpha(0, .5f));
        base.Die();
        _gameManager.MakeStagePickup(Transform.Position, ItemType.RELIC_GOLDENEGG);
        EnemyRenderer.SetTint(Untinted);
        SetTintFill(false);
    }

    protected override void ProcessWiggle() { }

    void PlaceMask()
    {
        (_mask.FlipX, _mask.SortingOrder) = (EnemyRenderer.FlipX, EnemyRenderer.SortingOrder + 1);
        _mask.SetLocalPosition(_mask.FlipX ? -FaceOffset.X : FaceOffset.X, FaceOffset.Y);
    }
}
