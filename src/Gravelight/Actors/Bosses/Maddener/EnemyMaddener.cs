namespace Gravelight.Objects;

/// <summary>
/// Moves only as its stage's script tells it: it circles the player, runs along the bottom, follows, and kills. The first rosary
/// sends it away. Most of its moves keep time with the music, so they go on through the pause.
/// </summary>
public sealed class EnemyMaddener : Maddener
{
    const float Top = MathF.PI / 2, Sway = .48f, DashSeconds = .2f;

    bool _isSpinning, _isRunning, _isPursuing, _rosaried;
    float _spinAngle;

    /// <summary>Its place along the run, from -1 on the left to 1.</summary>
    float _runningTweenValue;

    Tween? _lowerScreenTween, _spinningTween, _killTween;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_isSpinning, _isRunning, _isPursuing, _rosaried) = (true, false, false, false);
        (_spinAngle, _runningTweenValue) = (Top, -1);
        setOrigin(.5f, 0);
        OnUpdate();
    }

    /// <summary>Once round the player and back, four times over.</summary>
    public void Spinnn()
    {
        _isSpinning = true;
        _spinningTween?.Kill();
        _spinningTween = Tweener.To(() => _spinAngle, angle => _spinAngle = angle, Top + MathF.Tau, 3.04f)
            .WithEase(Easing.InOutSine).Yoyo(8).BoundTo(Transform);
    }

    /// <summary>Leaves to the right, and then runs to and fro along the bottom of the view.</summary>
    public void StartLowerScreenMotion()
    {
        _isSpinning = false;
        _lowerScreenTween?.Kill();
        _lowerScreenTween = Transform.TweenX(Transform.Position.X + View.X / 2 + 2, 1).OnComplete(StartRunningTween);
    }

    public void StartPursuit()
    {
        (_isRunning, _runningTweenValue) = (false, -1);
        DashLeftOfPlayer(View.X / 4 + Sway).OnComplete(() => _isPursuing = true);
    }

    public void StartKill()
    {
        _isPursuing = false;
        var victim = Player.CurrentPos;
        DashLeftOfPlayer(4).OnComplete(() => ExecuteKill(victim));
    }

    public void StopAllTimers()
    {
        _lowerScreenTween?.Kill();
        _spinningTween?.Kill();
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (Log.IsEnabled) Log.Warning($"[ORVEK] EnemyMaddener.GetDamaged - DamageType: {damageType}");
        if (damageType == WeaponType.ROSARY) Log.Warning($"[ORVEK] EnemyMaddener has been rosaried: {_rosaried}");
        if (damageType == WeaponType.ROSARY && !_rosaried) WalkAway();
        else base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    public override void Despawn()
    {
        Tweener.KillOf(Transform);
        base.Despawn();
    }

    protected override void OnUpdate()
    {
        Speed = 0;
        base.OnUpdate();
        SetFlipX(!Player.IsFlipped);

        var player = Player.CurrentPos;
        if (_isSpinning) position = player + SpinRadius * new Vector2(-MathF.Cos(_spinAngle), MathF.Sin(_spinAngle));
        else if (_isRunning) position = player + new Vector2(_runningTweenValue * (View.X / 2 + Sway), Sway - SpinRadius);
        else if (_isPursuing) position = player + new Vector2(_runningTweenValue * Sway - View.X / 4, 0);
    }

    Tween DashLeftOfPlayer(float distance) => Transform.TweenPosition(Player.CurrentPos - new Vector2(distance, 0), DashSeconds);

    void StartRunningTween()
    {
        _isRunning = true;
        Life.Add(Tweener.To(() => _runningTweenValue, value => _runningTweenValue = value, 1f, 4).Linear().Yoyo(8));
    }

    void ExecuteKill(Vector2 victim)
    {
        if (_rosaried) return;
        position = victim - new Vector2(Sway, 0);
        _killTween?.Kill();
        _killTween = Life.Add(Transform.TweenPosition(View / 2, 2).OnComplete(() =>
        {
            if (!Player.IsDead) Player.Kill();
        }));
    }

    void WalkAway()
    {
        Log.Warning("[ORVEK] EnemeyMaddener custom damage by RosaryX, should walk away now");
        _rosaried = true;
        Startle();
        _isSpinning = _isRunning = _isPursuing = false;
        _killTween?.Kill();
        Transform.TweenX(Transform.Position.X - View.X, 2).After(3);
    }
}
