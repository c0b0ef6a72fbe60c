namespace Gravelight.Objects;

/// <summary>A boss with two pincers that grow back. If the player keeps below it for too long, it calls up a drowner.</summary>
public class EnemyCrab : EnemyController
{
    const float PincerRespawnDelayLeft = 1500, PincerRespawnDelayRight = 1500, SummonDelay = 6000, AboveTheView = .48f;

    readonly Side _left = new(isRight: false, largestCrab: 5, PincerRespawnDelayLeft);
    readonly Side _right = new(isRight: true, largestCrab: 4, PincerRespawnDelayRight);
    EnemyDrowner? _drowner;
    bool _isPlayerBelow, _drownerSummoned, _freshlySpawned;

    bool MaySummon => !_drownerSummoned && Player.CurrentPos.Y < Transform.Position.Y;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_drowner, _isPlayerBelow, _drownerSummoned) = (null, false, false);
        (IsTeleportOnCull, _freshlySpawned) = (true, true);
        SpawnPincers();
    }

    public override void Despawn()
    {
        DismissDrowner();
        Held(_left)?.Disappear();
        Held(_right)?.Disappear();
        (_drowner, _left.Pincer, _right.Pincer) = (null, null, null);
        StopRoutines();
        base.Despawn();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_freshlySpawned)
            position = Player.CurrentPos + new Vector2(0, Camera.Main.OrthographicBounds().Height / 2 + AboveTheView);
        _freshlySpawned = false;
        Place(_left);
        Place(_right);

        // Whatever has gone back to its pool may return as another's.
        if (_drowner?.body is null) _drowner = null;
        if (_isPlayerBelow || !MaySummon) return;
        _isPlayerBelow = true;
        Life.After(SummonDelay, EndWait);
    }

    protected virtual void SummonDrowner()
    {
        _drownerSummoned = true;
        DrownerWarning();
    }

    static void WarnAt(float shareOfWidth)
    {
        var view = Camera.Main.OrthographicBounds();
        ScreenWarnings.SingleWarning(new(view.XMin + view.Width * shareOfWidth, view.YMin), detune: Rng.Value * 500,
            shrinksInPause: false);
    }

    void DrownerWarning()
    {
        ScreenWarnings.RedWarning();
        WarnAt(.25f);
        Life.After(100, () => _drowner = _gameManager.Stage.SpawnEnemy<EnemyDrowner>(
            EnemyType.BOSS_XLDROWNER, Player.CurrentPos - Camera.Main.OrthographicBounds().Size.WithX(0)));
        Life.After(200, () => WarnAt(.5f));
        Life.After(400, () => WarnAt(.75f));
    }

    void DismissDrowner()
    {
        if (_drowner?.body is not null) _drowner.Dismiss();
    }

    void EndWait()
    {
        _isPlayerBelow = false;
        if (MaySummon) SummonDrowner();
    }

    void SpawnPincers()
    {
        SpawnLeftPincer();
        After(Wait.EndOfFrame, SpawnRightPincer);
    }

    void SpawnLeftPincer() => SpawnPincer(_left, RegrowLeftPincer);

    void SpawnRightPincer() => SpawnPincer(_right, RegrowRightPincer);

    void SpawnPincer(Side side, Action onDead)
    {
        // A pincer still dying where the new one grows leaves at once, so that each side holds only one.
        Held(side)?.Despawn();
        var pincer = side.Pincer = _gameManager.Stage.SpawnEnemy<EnemyPincer>(EnemyType.BOSS_XLPINCER, Transform.Position)!;
        pincer.SetFlipX(side.IsRight);
        pincer.SetOwner(GameObject);
        pincer.OnDead = onDead;
    }

    void RegrowLeftPincer() => Regrow(_left, SpawnLeftPincer);

    void RegrowRightPincer() => Regrow(_right, SpawnRightPincer);

    void Regrow(Side side, Action respawn)
    {
        side.Pincer = null;
        Life.After(side.RespawnDelay, () =>
        {
            // Another loss of the same side may have grown a pincer there in the meantime.
            if (Held(side) is null or { IsDead: true }) respawn();
        });
        setScale(MathF.Min(Transform.LocalScale.X * EnemyPincer.Growth, side.LargestCrab));
    }

    void Place(Side side)
    {
        if (Held(side) is not { } pincer) return;
        pincer.position = Transform.Position + Transform.LocalScale * EnemyPincer.Offset(side.IsRight);
        pincer.setDepth(depth + 1).angle = angle;
    }

    /// <summary>The side's pincer; none once it has left the field, even if its object is back as another's.</summary>
    EnemyPincer? Held(Side side) => side.Pincer = side.Pincer?.Serves(GameObject) == true ? side.Pincer : null;

    /// <param name="largestCrab">The scale that losing this pincer can grow the crab to.</param>
    sealed class Side(bool isRight, float largestCrab, float respawnDelay)
    {
        public bool IsRight => isRight;
        public float LargestCrab => largestCrab;
        public float RespawnDelay => respawnDelay;
        public EnemyPincer? Pincer { get; set; }
    }
}
