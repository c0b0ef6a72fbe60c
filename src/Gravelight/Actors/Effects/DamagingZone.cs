namespace Gravelight.Objects;

/// <summary>
/// A band or column that bosses drop on the player: it blinks red, fills with flying things, and hurts whoever stays inside.
/// </summary>
public sealed class DamagingZone : BasePoolableBehaviour
{
    public const string SkinWeapons = "Weapons", SkinCoffins = "Coffins";
    public const string SkinTrainees = "Trainees", SkinExplosions = "Explosions";

    const float BlinkSeconds = .3f, GrowSeconds = .5f;

    /// <summary>World units a second: a zone that follows stays all but still.</summary>
    const float FollowSpeed = 1e-6f;

    readonly Lifespan _life = new();
    readonly Dictionary<string, ZoneSkin?> _skins = [];
    SpriteRenderer _shade = null!, _groundFx = null!;

    /// <summary>What it was last filled with. A zone that has never been filled cannot hurt.</summary>
    ZoneSkin? _filling;

    bool _isArmed, _hasHit, _follow;
    float _damage;

    public static Template<DamagingZone> Template { get; } = new(o => o.Add<DamagingZone>());
    public static Pool<DamagingZone> Pool => Pools.GetOrAdd("DamagingZones", Template);

    /// <summary>Keeps it on the player's x, as <see cref="LockY"/> does on their y. Set them after <see cref="Init"/>.</summary>
    public bool LockX { get; set; }

    public bool LockY { get; set; }

    /// <param name="sizeInPixels">Centred on its position.</param>
    /// <param name="durationMillis">Counted from the end of the warning.</param>
    public void Init(
        Vector2 sizeInPixels, float damage, float durationMillis, float hitBoxDelayMillis, string skinType, bool follow = false)
    {
        _life.End();
        (_damage, _follow) = (damage, follow);
        LockX = LockY = _isArmed = _hasHit = false;
        _shade.SetAlpha(0).SetScale(0);
        _groundFx.SetAlpha(0).Transform.LocalScale = sizeInPixels;

        _life.Every(hitBoxDelayMillis, () => _hasHit = false);
        _life.Add(_groundFx.TweenAlpha(.5f, BlinkSeconds).Linear().Yoyo(2).OnComplete(() => Shoot(skinType, durationMillis)));
        ActorSounds.Warning();
    }

    /// <summary>Stops the filling, and despawns once what is in flight has gone.</summary>
    public void TriggerDespawnDelayed()
    {
        if (_filling is null || GameObject.IsResting()) return;
        _filling.Particles.StopAllEmitters();
        _life.After(_filling.Particles.GetRemainingLifetime() * GameManager.MS_PER_SEC, Despawn);
    }

    public void Despawn()
    {
        _life.End();
        _isArmed = false;
        _filling?.Clear();
        Release();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _shade = GameObject.Child("Shade").AddSprite("vfx", "WhiteDot").SetTintFill(true, Color.Black);
        _groundFx = GameObject.Child("Warning").AddSprite("vfx", "WhiteDot", BlendMode.Add)
            .SetTintFill(true, Color.Red).SetDepth(1);
    }

    protected override void OnUpdate()
    {
        var player = GM.Core.Player;
        var (place, target) = (Transform.Position, player.CurrentPos);
        var drift = _follow ? FollowSpeed * PauseSystem.DeltaTime : 0;
        Transform.Position = new(
            LockX ? target.X : Maths.Approach(place.X, target.X, drift),
            LockY ? target.Y : Maths.Approach(place.Y, target.Y, drift));
        if (_filling is null) return;

        var area = _groundFx.Bounds;
        _filling.Fit(area);
        if (!_isArmed || _hasHit || !area.Contains(target)) return;
        _hasHit = true;
        player.GetDamaged(_damage);
    }

    void Shoot(string skinType, float durationMillis)
    {
        ActorSounds.Explosion();
        var sizeInPixels = _groundFx.Transform.LocalScale;
        _life.Add(_shade.TweenAlpha(.1f, GrowSeconds).Linear());
        _life.Add(_shade.Transform.TweenScale(sizeInPixels, GrowSeconds).Linear().OnComplete(() => _isArmed = true));

        if (!_skins.TryGetValue(skinType, out var skin)) _skins[skinType] = skin = ZoneSkin.Build(skinType, GameObject);
        skin?.Start(_groundFx.Bounds);
        _filling = skin ?? _filling;
        _life.After(durationMillis, () =>
        {
            _isArmed = false;
            if (_filling is null) Despawn();
            else TriggerDespawnDelayed();
        });
    }
}
