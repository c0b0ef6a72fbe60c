namespace Gravelight.Objects;

/// <summary>A small crab, whose pincers are only for show.</summary>
public sealed class EnemyCrabbino : EnemyController
{
    SpriteRenderer[] _pincers = [];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        foreach (var pincer in _pincers) pincer.SetScale(1).SetTint(_saveTint);
        SortPincers();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pincers = [MakePincer(isRight: false), MakePincer(isRight: true)];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SortPincers();
    }

    protected override void PlayDeathAnimation()
    {
        foreach (var pincer in _pincers) Life.Add(pincer.Transform.TweenScale(0, .2f));
        base.PlayDeathAnimation();
    }

    SpriteRenderer MakePincer(bool isRight)
    {
        var pincer = GameObject.Child("Pincer").Add<SpriteRenderer>().SetFlipX(isRight);
        pincer.Transform.LocalPosition = EnemyPincer.Offset(isRight);
        pincer.Animation().AddAnimation(ANIM_IDLE, SpriteManager.GetAnimation("XLPincer_i", 1, 4), IdleFps, shouldLoop: true);
        return pincer;
    }

    void SortPincers()
    {
        foreach (var pincer in _pincers) pincer.SortingOrder = depth + 1;
    }
}
