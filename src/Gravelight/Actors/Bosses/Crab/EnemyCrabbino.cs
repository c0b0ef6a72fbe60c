/*
 * Gives an enemy two looping pincer sprites, which are children of its object and so move with it.
 * OnCreate makes them once, and each InitEnemy restores them for a new life. Each update then
 * sorts them just above the body, and death shrinks them.
 */
namespace Gravelight.Objects;

/// <summary>A small crab, whose pincers are only for show.</summary>
public sealed class EnemyCrabbino : EnemyController
{
    SpriteRenderer[] _pincers = [];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // The death tween takes them to scale 0, so without this a crab that is initialised again
        // would show no pincers.
        foreach (var pincer in _pincers) pincer.SetScale(1).SetTint(_saveTint);
        UpdatePincerTransforms();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pincers = [MakePincer(isRight: false), MakePincer(isRight: true)];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdatePincerTransforms();
    }

    protected override void PlayDeathAnimation()
    {
        FadeOutPincers();
        base.PlayDeathAnimation();
    }

    SpriteRenderer MakePincer(bool isRight)
    {
        var pincer = GameObject.Child("Pincer").Add<SpriteRenderer>().SetFlipX(isRight);
        pincer.Transform.LocalPosition = EnemyPincer.Offset(isRight);
        pincer.Animation().AddAnimation(ANIM_IDLE, SpriteManager.GetAnimation("XLPincer_i", 1, 4), IdleFps, shouldLoop: true);
        return pincer;
    }

    void UpdatePincerTransforms()
    {
        foreach (var pincer in _pincers) pincer.SortingOrder = depth + 1;
    }

    void FadeOutPincers()
    {
        foreach (var pincer in _pincers) Life.Add(pincer.Transform.TweenScale(0, .2f));
    }
}
