/*
 * Move lights the fuse once a bomber is close enough to the player, which starts a pulsing ring
 * and a timer. When the timer ends the enemy explodes and disappears, unless it died first.
 * Distance is not checked again once the fuse is lit.
 */
namespace Gravelight.Objects;

public partial class EnemyController
{
    const float FuseMs = 2000, PulseSeconds = .2f, PulseQuickening = 1.1f;

    bool _selfDestruct, _isFuseLit;
    SpriteRenderer? _alertRing;
    Tween? _alertTween;

    /// <summary>In pixels, squared: nearer to the player than this, a bomber lights its fuse.</summary>
    public float SelfDestDistance { get; set; } = 200 * 200;

    void LightFuse()
    {
        // Keeps Move from lighting it again on the next frame.
        _isFuseLit = true;
        _alertRing ??= GameObject.Child("Alert").AddSprite("vfx", "sPFX_ring_64").SetTintFill(true, Color.Red);
        // The ring is kept between uses, so whatever the last pulse left behind is reset here.
        _alertRing.SetVisible(true).SetAlpha(1).SetScale(1).Transform.LocalPosition = EnemyRenderer.Transform.LocalPosition;
        _alertTween = Life.Add(Tweener.Sequence()
            .Then(_alertRing.TweenAlpha(0, PulseSeconds))
            .With(_alertRing.Transform.TweenScale(.9f, PulseSeconds))
            .Yoyo()
            .OnLoop(QuickenPulse));
        Life.After(FuseMs, OnSelfDestruct);
    }

    void QuickenPulse()
    {
        // The factor compounds: after five loops the pulse runs about 1.6 times as fast.
        _alertTween!.TimeScale *= PulseQuickening;
        ActorSounds.FuseTick();
    }

    void PutOutFuse()
    {
        _alertRing?.SetVisible(false);
        _alertTween?.Kill();
    }

    void OnSelfDestruct()
    {
        // PutOutFuse leaves the timer running, so one that was killed with its fuse lit must be
        // turned away here.
        if (IsDead) return;
        PutOutFuse();
        _gameManager.MakeExplosion(Transform.Position, CurrentEnemyData.moreX, CurrentEnemyData.moreY);
        Disappear();
    }
}
