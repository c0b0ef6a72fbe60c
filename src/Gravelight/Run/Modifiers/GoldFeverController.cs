namespace Gravelight.Framework;

/// <summary>
/// Runs the gold fever: for a while most kills drop a coin that flies to the player, and every coin buys a little more time.
/// </summary>
public sealed class GoldFeverController : GameTickable, IInitializable
{
    const float DefaultCapSeconds = 10, LargeBagSeconds = 10, SmallBagSeconds = 5;
    const float DropChance = .75f, DropValueShare = .5f, GoldPerStep = 10_000;
    const int DropFeverMs = 10, DeckSize = 1000;

    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly GameManager _gameManager = null!;

    /// <summary>Drops are dealt from a shuffled deck, so their share is exact and never streaky for long.</summary>
    readonly float[] _randoms = [.. Enumerable.Range(0, DeckSize).Select(i => i / (float)DeckSize)];

    int _randomIndex;
    bool _isActive;

    // In seconds: the fever's length, how much of that is used up, the greatest length, and how long it has really lasted.
    float _duration, _totalTime, _durationCap = DefaultCapSeconds, _totalDuration;

    /// <summary>The gold gathered in this fever.</summary>
    float _total;

    /// <summary>How fast the time is used up. A rich fever burns faster.</summary>
    float _redu;

    public bool IsFake { get; private set; }

    CharacterController Player => _gameManager.Player;

    public void Initialize()
    {
        _signalBus.Subscribe<GoldFeverStartedSignal>(StartGoldFever);
        _signalBus.Subscribe<GoldFeverEndedSignal>(EndGoldFever);
        _signalBus.Subscribe<EnemyKilledImmediateSignal>(signal => OnEnemyDeath(signal.EnemyController));
        Rng.Shuffle(_randoms);
    }

    public int GetTotalCoins() => Maths.CeilToInt(_total);

    public float GetProgress() => _duration > 0 ? _totalTime / _duration : 1;

    public float GetDuration() => _totalDuration;

    public float GetScaleFactor() => MathF.Floor(GetTotalCoins() / GoldPerStep) * .15f + 1;

    /// <summary>Called for loose gold before it is paid out.</summary>
    public void OnCoinPickup(Pickup coin)
    {
        if (_isActive)
        {
            Extend(coin.FeverMS / GameManager.MS_PER_SEC * Player.gFeverMul);
            _total += Worth(coin);
            _signalBus.Fire<GoldFeverCoinCollectedSignal>();
            if (_total > GoldPerStep) _redu = _total > 2 * GoldPerStep ? GetScaleFactor() : 1.1f;
        }
        else if (_gameManager.ArcanaManager.CoinFever && coin.PickupType is ItemType.COINBAGMAX or ItemType.COINBAG1)
        {
            var seconds = coin.PickupType == ItemType.COINBAGMAX ? LargeBagSeconds : SmallBagSeconds;
            _signalBus.Fire(new GoldFeverStartedSignal(seconds, false));
        }
    }

    protected override void OnTick()
    {
        if (!_isActive) return;
        _totalDuration += PauseSystem.DeltaTime;
        _totalTime += PauseSystem.DeltaTime * _redu * (_gameManager.IsTimeStopped ? .5f : 1);
        if (_totalTime < _duration) return;

        (_isActive, _totalTime, _duration) = (false, 0, 0);
        CheckResults();
        _signalBus.Fire<GoldFeverEndedSignal>();
    }

    void StartGoldFever(GoldFeverStartedSignal signal)
    {
        (_durationCap, IsFake) = (DefaultCapSeconds * Player.gFeverMul, signal.IsFake);
        if (_isActive)
        {
            Extend(signal.Duration);
            return;
        }

        (_isActive, _duration, _totalTime, _totalDuration, _total, _redu) = (true, signal.Duration, 0, 0, 0, 1);
        for (var voice = 1; voice <= 3; voice++)
            SoundManager.PlaySound(SfxType.Ringing, new() { Volume = 1.5f, Detune = -100 * voice });
    }

    void EndGoldFever() => _isActive = false;

    void Extend(float seconds) =>
        (_duration, _totalTime) = (MathF.Min(_duration + seconds, _durationCap), MathF.Max(_totalTime - seconds, 0));

    void OnEnemyDeath(EnemyController enemy)
    {
        if (!_isActive || GetRandom() > DropChance) return;
        var place = enemy.Transform.Position;
        _signalBus.Fire(new EmitGoldFeverParticleSignal(place));
        if (_gameManager.MakePickup(place, ItemType.COIN) is not { } coin) return;
        (coin.Time, coin.GoToPlayer, coin.Value, coin.FeverMS) = (1, true, enemy.FeverValue * DropValueShare, DropFeverMs);
        _gameManager.Profile.RunFever += Worth(coin);
    }

    float GetRandom() => _randoms[_randomIndex++ % DeckSize];

    float Worth(Pickup coin) => coin.Value * GameManager.GoldMultiplier * Player.PGreed();

    void CheckResults()
    {
        var profile = _gameManager.Profile;
        profile.LongestFever = MathF.Max(profile.LongestFever, _totalDuration);
        profile.HighestFever = MathF.Max(profile.HighestFever, _total);
    }
}
