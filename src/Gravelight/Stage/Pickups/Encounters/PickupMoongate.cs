/*
 * Moves the player to the linked gate and puts both gates to sleep; each then wakes by its own
 * timer after 20000 ms. CanTeleport, the glow and the runes change together in Sleep and Wake, so
 * the look tells whether the gate works. GetTaken does not call the base method, which leaves the
 * gate in place for the next trip.
 */
namespace Gravelight.Objects;

/// <summary>One of two gates that carry the player to each other, and then both sleep.</summary>
public sealed class PickupMoongate : PickupGuarded
{
    public const float TriggerDelay = 20000;

    static readonly Vector2 GlowOffset = new(0, .48f);

    Glow _glow = null!;
    ParticleSystem _runes = null!;

    public PickupMoongate? LinkedGate { get; private set; }
    public bool CanTeleport { get; private set; }

    /// <summary>
    /// Links one way only: for travel in both directions, each gate must be given the other.
    /// </summary>
    public void LinkTo(PickupMoongate gate) => LinkedGate = gate;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        body.setCircle(24, -12, 12);
        setVisible(false);
        Wake();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        _glow.StepColour();
    }

    public override void UpdateDepth()
    {
        base.UpdateDepth();
        _glow.Sprite.SortingOrder = Maths.RoundToInt(DistanceBelowPlayer);
        _runes.SortingOrder = _glow.Sprite.SortingOrder + DepthLead;
    }

    public override void GetTaken()
    {
        if (DisableGet || !CanTeleport || LinkedGate is null) return;
        // Both gates sleep before the player moves; an awake gate at the far end would carry the
        // player straight back.
        Sleep();
        LinkedGate.Sleep();
        Player.ForceSetPosition(LinkedGate.position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _glow = Glow.AddTo(this, GlowOffset);
        _runes = this.AddParticles(new()
        {
            _frame = ["_runes_02", "_runes_03", "_runes_04", "_runes_05", "_runes_06"],
            _lifespan = 2000,
            _rotate = (0, 360),
            _angle = (240, 300),
            _speed = (10, 50),
            _scale = (.3f, .5f),
            _alpha = (1, 0),
            _frequency = 500,
            _tint = 0xaaffff,
            _blendMode = BlendMode.Add,
        });
    }

    void Sleep()
    {
        CanTeleport = _glow.Sprite.Enabled = false;
        _runes.Stop();
        TimerHelper.RegisterMillis(TriggerDelay, Wake);
    }

    void Wake()
    {
        CanTeleport = _glow.Sprite.Enabled = true;
        _runes.Start();
    }
}
