/*
 * Stages a long strike as a chain of timers and tweens. Fire gives a warning of sparks and song,
 * and three seconds later Strike shoots one projectile, hides the player and opens the sky.
 * CloseSky undoes this in turn and ends in EndStrike, which lets Fire work again. _isStriking
 * covers the whole span, warning included, and Cleanup uses it to put everything back when the
 * weapon goes early. The parts and the material come from OnCreate, which must run before any
 * update.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Opens the night sky under the character, who becomes the heart of a galaxy for ten seconds.</summary>
public sealed class SoleSolutionWeapon : Weapon
{
    /// <summary>
    /// A strike fits well inside the interval: 3000 of warning, 9200 until closing and two fades of
    /// 300 make 12,800 of the 20,000.
    /// </summary>
    const float IntervalMs = 20_000, FirstFireMs = 100, WarningMs = 3000, FadeMs = 300, InvulnerableMs = 10_000;

    // Counted from the strike.
    const float BurstMs = 100, SecondVoiceAtMs = 2800, UnwindAtMs = 7800, CloseAtMs = 9200;
    /// <summary>
    /// The unwinding starts at 7800 and lasts 1400, so it ends at 9200, just as the sky closes.
    /// Change these together with UnwindAtMs and CloseAtMs.
    /// </summary>
    const float WindMs = 500, UnwindMs = 1400;

    const int BurstSparks = 100, BackdropDepth = -1000;
    const float FullScale = 2;

    /// <summary>The camera trails the character, so the sky must be wider than what it sees.</summary>
    const float SkyMargin = 1.25f;

    GalaxyMaterial _material = null!;
    SpriteRenderer _galaxy = null!, _backdrop = null!;
    ParticleSystem _sparks = null!;
    GravityWell _well = null!;
    /// <summary>
    /// Fetched once in InitWeapon, and empty on a stage without a tiling tileset, where the layer
    /// fades then do nothing.
    /// </summary>
    List<TileLayer> _layers = [];
    bool _isStriking;

    public override float PInterval() => IntervalMs;

    public override float PPower() => base.PPower() + Might * PowerFromKills;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _layers = GameMan.Stage.TilingTileset?.GetAllLayers() ?? [];
        // Gives the first strike almost at once instead of after a whole interval.
        Life.After(FirstFireMs, Fire);
    }

    /// <summary>It takes no slot.</summary>
    public override void OnWeaponAdded()
    {
        // Remove tells whether the weapon was in the active list, so a repeated call does not hide
        // it twice.
        if (Player.WeaponsManager.ActiveEquipment.Remove(this)) Player.WeaponsManager.AddHiddenEquipment(this);
        GameMan.GameEquipmentPanel.AddExtra(Type);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        UpdateGalaxy();
    }

    public override void Fire()
    {
        // A second call would start another Strike over the running one.
        if (_isStriking) return;
        _isStriking = true;
        Sing(SfxType.SoleSAnti);
        // The well stays without pull during the warning; Strike switches it on for the burst.
        _well.Power = 0;
        _sparks.SetQuantity(1).Start();
        Life.After(WarningMs, Strike);
    }

    public override void Cleanup()
    {
        // Taken away in mid-strike, it must not leave the character unseen on a map that is gone.
        if (_isStriking)
        {
            // The sparks may still be running from the warning, and the map is set to full alpha
            // at once rather than faded.
            ComeBack();
            SetLayersAlpha(1);
            EndStrike();
        }
        base.Cleanup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _backdrop = AddPart("solesBG").SetDepth(BackdropDepth).SetVisible(false);
        _galaxy = AddPart("WhiteDot").SetDepth(BackdropDepth + 1).SetVisible(false);
        _material = (GalaxyMaterial)_galaxy.SetMaterial(MaterialType.Galaxy).Material;

        var particles = GameObject.Add<ParticleEmitterManager>();
        _sparks = particles.CreateEmitter(new()
        {
            _frame = ["WhiteDot"], _quantity = 10, _alpha = (1, 0), _speed = (300, 500), _scale = (2, 0), _tint = 0xffffbb, _on = false,
        }, name: "PfxEmitter").SetLocalPosition(0, 0);
        _well = particles.CreateGravityWell(new() { _gravity = 20, _epsilon = 50 })!.SetLocalPosition(0, 0.2f);
    }

    static void Sing(SfxType voice) => SoundManager.PlaySound(voice, new() { Volume = 2 }, 400, 1);

    void Strike()
    {
        FireOneProjectile(PlayerPos, 0);
        _sparks.SetQuantity(BurstSparks);
        _well.Power = 1;
        Life.After(BurstMs, _sparks.StopEmitting);
        Sing(SfxType.SoleSFirst);
        Life.After(SecondVoiceAtMs, () => Sing(SfxType.SoleSSecond));

        Player.HealthBar.ToggleVisible(false);
        // The player shows again 9500 after the strike, so the protection lasts about half a
        // second beyond that.
        Player.SetInvulForMillisNonCumulative(InvulnerableMs);
        ShowPlayer(false);
        OpenSky();
        Life.After(UnwindAtMs, () => Swirl(1, -3, UnwindMs));
        Life.After(CloseAtMs, CloseSky);
    }

    /// <summary>Galaxy, backdrop and map take their turns.</summary>
    void OpenSky()
    {
        var size = Camera.Main!.Bounds.Size * SkyMargin;
        // The galaxy's sprite is a single pixel, so its scale is the wanted size in pixels: world
        // units times PPU.
        _material.TargetSize = _galaxy.SetVisible(true).Transform.LocalScale = size * GameManager.PPU;
        _material.Radius = HalfViewHeight * GameManager.PPU;
        (_material.Alpha, _material.Scale, _material.Seconds) = (0, 0, 0);
        // Tweens run side by side here: the force turns from -1 to 1 while the galaxy fades in.
        // The backdrop waits for that fade, and the map for the backdrop.
        Swirl(-1, 1, WindMs);
        Life.Value(0, 1, FadeMs, share => (_material.Alpha, _material.Scale) = (share, share * FullScale))
            .OnComplete(() => Life.Value(0, 1, FadeMs, SetBackdrop).OnComplete(FadeOutLayers));
    }

    void CloseSky() => Life.Value(FullScale, 0, FadeMs, scale => _material.Scale = scale).OnComplete(() =>
    {
        // The player returns once the galaxy has shrunk to nothing, while the backdrop still
        // covers the map.
        ComeBack();
        Life.Value(1, 0, FadeMs, SetBackdrop).OnComplete(() =>
        {
            RestoreLayers();
            EndStrike();
        });
    });

    void EndStrike()
    {
        _isStriking = _galaxy.Enabled = _backdrop.Enabled = false;
        Player.HealthBar.ToggleVisible(true);
    }

    void UpdateGalaxy()
    {
        // Runs on while the galaxy is hidden; OpenSky sets it back to zero for each strike.
        _material.Seconds += Time.Delta;
        _material.Drift = PlayerPos * GameManager.PPU;
    }

    void Swirl(float from, float to, float ms) => Life.Value(from, to, ms, force => _material.Force = force);

    /// <summary>
    /// The share drives both alpha and size, so the backdrop grows as it appears. With a galaxy 10
    /// wide and a sprite 4 wide, a share of 0.5 gives a scale of 1.25.
    /// </summary>
    void SetBackdrop(float share) => _backdrop.SetVisible(true).SetAlpha(share).Transform.LocalScale =
        _galaxy.Bounds.Size / _backdrop.Sprite!.Size * share;

    void FadeOutLayers() => Life.Value(1, 0, FadeMs, SetLayersAlpha);

    void RestoreLayers() => Life.Value(0, 1, FadeMs, SetLayersAlpha);

    void SetLayersAlpha(float alpha)
    {
        foreach (var layer in _layers) layer.SetAlpha(alpha);
    }

    /// <summary>Shows the character again, and lets the last sparks die out.</summary>
    void ComeBack()
    {
        ShowPlayer(true);
        _sparks.StopEmitting();
    }

    void ShowPlayer(bool isShown)
    {
        Player.CharacterRenderer.Enabled = isShown;
        Player.SpriteTrail.setVisible(isShown);
        // Set opposite to the visibility, so each hiding must be matched by a showing, or the flag
        // stays on.
        PhysicsManager.Instance.PickupImmaterial = !isShown;
    }
}
