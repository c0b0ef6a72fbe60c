namespace Gravelight.Objects;

/// <summary>Anything the player collects by touch. The run controller steps every pickup once in four frames.</summary>
public abstract class Pickup : BasePoolableSpriteBehaviour, IDamageable
{
    public const float Radius = 10, DefaultSpeed = 250;

    protected const string ItemSheet = "items";
    protected const int DepthLead = 9;

    const float TurnRate = 16, Acceleration = .5f, WallCreep = .04f;
    static readonly Vector2 AimOffset = new(0, .08f);

    [Inject] protected readonly GameManager _gameManager = null!;

    public ItemType PickupType { get; private set; } = ItemType.GEM;

    /// <summary>The experience, coins, health or luck that it gives.</summary>
    public float Value { get; set; }

    /// <summary>Above 0, weapons that erase items leave it alone.</summary>
    public float ResRosary { get; set; }

    /// <summary>The factor on the flight's speed: it starts at -1, so a pickup recoils before it flies in.</summary>
    public float Time { get; set; }

    /// <summary>In pixels a second.</summary>
    public float Speed { get; set; } = DefaultSpeed;

    public float FeverMS { get; set; }
    public bool GoToPlayer { get; set; }

    /// <summary>Off while a tween drives <see cref="Time"/>.</summary>
    public bool UseInternalTimeCalc { get; set; } = true;

    public bool DisableGet { get; set; }
    public bool IsStationary { get; set; }
    public Action<Pickup>? PickupCallback { get; set; }
    public int Depth => Rend.SortingOrder;

    protected CharacterController Player => _gameManager.Player;
    protected PlayerOptions PlayerOptions => _gameManager.PlayerOptions;
    protected PlayerOptionsData Profile => _gameManager.Profile;
    protected SignalBus SignalBus => _gameManager.SignalBus;
    protected static Vector2 ViewSize => Camera.Main.OrthographicBounds().Size;

    /// <summary>In world units.</summary>
    protected float DistanceBelowPlayer => Player.position.Y - position.Y;

    /// <summary>Readies a pickup that was just taken from its pool.</summary>
    public virtual void SetData(ItemType itemType)
    {
        scene.add.existing(this);
        _gameManager.PickupGroup.add(this);
        (Speed, PickupType) = (DefaultSpeed, itemType);
        setVisible(true);
        if (!_gameManager.DataManager.AllItems.TryGetValue(itemType, out var data)) return;

        SetFrame(data.frameName);
        (Value, FeverMS, GoToPlayer, ResRosary) = (data.value, data.feverMS, false, 0);
        setScale(1);
        body.setCircle(Radius);
    }

    public virtual void InternalUpdate()
    {
        UpdateDepth();
        if (GoToPlayer && !IsStationary) GoToThePlayer();
    }

    public virtual void UpdateDepth() => setDepth(Maths.RoundToInt(DistanceBelowPlayer * GameManager.PPU + DepthLead));

    /// <summary>Makes it fly straight to the player, without the magnet's recoil.</summary>
    public void SendToPlayer() => (Time, GoToPlayer) = (1, true);

    /// <summary>The magnet's pull. False when the pickup is on its way already.</summary>
    public bool Vacuum()
    {
        if (GoToPlayer) return false;
        (Time, GoToPlayer) = (-1, true);
        return true;
    }

    public virtual void GetTaken()
    {
        if (DisableGet) return;
        Despawn();
        TrackItemPickup();
        PickupCallback?.Invoke(this);
    }

    public virtual void Despawn()
    {
        LeaveWorld();
        PickupItemFactory.ReturnPickup(this);
    }

    public void SetFrame(string? spriteName)
    {
        if (!string.IsNullOrEmpty(spriteName)) setFrame(SpriteManager.GetSprite(spriteName, ItemSheet));
    }

    /// <summary>The pickup's place or, inside a wall, one small step from there towards the player.</summary>
    public Vector2 SafeXY() =>
        _gameManager.Stage.IsInWall(position) ? position + (Player.position - position).Normalized() * WallCreep : position;

    public void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) { }

    public void OnGetDamaged(HitVfxType hitVfxType, bool hasKb) { }

    public bool IsUnitDead() => false;

    public float MaxHp() => 100;

    protected override void OnCreate() => this.AddSprite(Transform.Position).SetName("Item");

    protected virtual void TrackItemPickup() => PlayerOptions.TrackItemPickup(PickupType);

    protected void SetHasSeenItem(ItemType? itemType = null)
    {
        if (!Profile.CollectedItems.Contains(itemType ?? PickupType)) Profile.CollectedItems.Add(itemType ?? PickupType);
    }

    protected void AddToRunPickups(ItemType? itemType = null) => Profile.RunPickups.Add(itemType ?? PickupType);

    protected void LeaveWorld()
    {
        UseInternalTimeCalc = true;
        _gameManager.PickupGroup.remove(this);
        body?.velocity = Vector2.Zero;
        body?.destroy();
        body = null;
    }

    protected void PlayIdle(IReadOnlyList<Sprite> frames, int fps = 10)
    {
        Rend.Animation().CleanAnimations();
        Rend.Animation().AddAnimation("idle", frames, fps, shouldLoop: true);
    }

    /// <summary>Asks for an arrow that points here from the edge of the screen.</summary>
    protected void ShowCursor(float alpha, float scale, Sprite? icon = null, string colour = "", bool pointsOnScreen = false) =>
        SignalBus.Fire(new SpawnOffScreenCursorSignal(GameObject, Pointer(alpha, scale, icon, colour, pointsOnScreen)));

    /// <summary>The arrow of every pickup that is pointed to.</summary>
    public static CursorData Pointer(
        float alpha = 1, float scale = 1, Sprite? icon = null, string colour = "", bool pointsOnScreen = false) => new()
        {
            AnimationName = "arrow_0",
            AnimationStartingFrame = 1,
            AnimationFramesCount = 8,
            AnimationFrameRate = 16,
            CursorSprite = SpriteManager.GetSprite("arrow_01"),
            CursorAlpha = alpha,
            CursorScale = scale,
            IconSprite = icon,
            CursorColorHex = colour,
            OnScreenPointAt = pointsOnScreen,
        };

    protected void HideCursor() => SignalBus.Fire(new RemoveOffScreenCursorSignal(GameObject));

    /// <summary>
    /// For the kinds whose arrow the player can switch off: call it once, and override <see cref="ShowGuide"/>.
    /// </summary>
    protected void FollowGuideOption() => SignalBus.Subscribe<ToggleGuidesSignal>(signal => ToggleCursors(signal.IsOn));

    protected void ToggleCursors(bool isOn)
    {
        if (!isOn) HideCursor();
        else if (active && Profile.ShowPickups) ShowGuide();
    }

    protected virtual void ShowGuide() { }

    void GoToThePlayer()
    {
        var delta = PauseSystem.DeltaTime;
        if (UseInternalTimeCalc) Time = Maths.Approach(Time, 1, TurnRate * delta);
        body.velocity = (Player.position - position + AimOffset).Normalized() * Speed * GameManager.PPU_MUL * Time;
        Speed += Speed * Acceleration * delta;
    }
}
