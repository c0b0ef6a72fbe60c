/*
 * Runs a coffin from closed to collected. SetData closes it and clears the last opening, SetChar
 * picks the sleeper, and a touch starts the opening once CanOpen allows it. A single sequence
 * throws the lid and, unless the character is VOID, sends the sleeper up; only its completion
 * calls OnOpened and the base GetTaken. Subclasses can change the condition, the motion, the
 * silhouette, the sound and the reward.
 */
namespace Gravelight.Objects;

/// <summary>What the coffins share: a lid that flies off, and a sleeper whose shadow shoots up out of sight.</summary>
public abstract class CoffinPickup : PickupGuarded
{
    const int LidLead = DepthLead + 1;
    const float LidSeconds = .5f, LidThrow = .75f, StretchSeconds = .1f, RiseSeconds = .4f;
    static readonly Vector2 Stretched = new(2, 4);

    SpriteRenderer _lid = null!, _sleeper = null!;

    public SpriteRenderer Lid => _lid;
    public SpriteRenderer Sleeper => _sleeper;
    /// <summary>
    /// Null until a touch opens the coffin; from then on it bars a second opening until SetData
    /// clears it.
    /// </summary>
    Sequence? _opening;

    public CharacterType CharCff { get; private set; }

    protected virtual bool CanOpen => !AnyGuardsAlive();

    /// <summary>Whether <see cref="CharacterType.VOID"/> means an empty coffin, rather than a sleeper with no data.</summary>
    protected virtual bool HoldsNobodyWhenVoid => false;
    protected virtual Easing Ease => Easing.OutQuad;

    /// <summary>A full clockwise turn, from wherever the lid lies.</summary>
    protected virtual Tween TurnLid(Transform lid, float seconds) => lid.TweenLocalAngle(-360, seconds).Relative();

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // An opening left from an earlier use would go on moving the lid and sleeper that are
        // reset below, and could still complete.
        _opening.KillIfAlive();
        _opening = null;
        SetFrame("Coffin");
        body.setCircle(16, 0, 8);
        _lid.SetVisible(true).SetLocalPosition(0, 0).SetAngle(0).SetScale(1);
        // At scale 0 the sleeper is enabled but cannot be seen until the opening stretches it.
        _sleeper.SetVisible(true).SetLocalPosition(0, 0).SetScale(0);
        ToggleCursors(true);
    }

    public void SetChar(CharacterType character)
    {
        CharCff = character;
        // The old silhouette may stay, since GetTaken does not release a VOID sleeper.
        if (character == CharacterType.VOID && HoldsNobodyWhenVoid) return;
        // The pattern takes the first entry and fails for a missing character as well as an empty
        // list; CharCff is set even then.
        if (_gameManager.DataManager.GetConvertedCharacterData().GetValueOrDefault(character) is [var data, ..])
            _sleeper.SetFrame(Silhouette(data));
        else Log.Error($"The coffin's character {character} has no data.");
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (!AnyGuardsAlive()) CheckSpawnParticles();
    }

    public override void UpdateDepth()
    {
        base.UpdateDepth();
        // One step in front of the coffin; the sleeper keeps the default order, and so rises from behind it.
        _lid.SortingOrder = Maths.RoundToInt(DistanceBelowPlayer * GameManager.PPU + LidLead);
    }

    public override void GetTaken()
    {
        if (DisableGet || _opening is not null || !CanOpen) return;
        HideCursor();
        _opening = ThrowLid().OnComplete(FinishOpening).SetGameId();
        if (CharCff != CharacterType.VOID) ReleaseSleeper(_opening);
        OnOpening();
    }

    public override void Despawn()
    {
        HideCursor();
        base.Despawn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sleeper = this.AddSprite(position).SetTintFill(true, Color.Black);
        _lid = this.AddSprite(position, ItemSheet, "CoffinLid");
        FollowGuideOption();
    }

    protected override void ShowGuide() => ShowCursor(alpha: 1, scale: 2, SpriteManager.GetSprite("Coff", "UI"));

    protected virtual string Silhouette(CharacterData sleeper) => sleeper.spriteName;

    protected virtual void OnOpening() => PlaySfx();

    protected static void PlayLidSound() => SoundManager.PlaySound(SfxType.Lid, new() { Volume = 2 }, 150, 2);

    /// <summary>Once the lid is out of sight.</summary>
    protected virtual void OnOpened()
    {
        _gameManager.AddCharacterTypeToQueue(CharCff);
        SetHasSeenItem();
    }

    /// <summary>
    /// The lid goes three quarters of a view to the left and as much upward, while its X scale
    /// passes through 0 to -1, turning it over.
    /// </summary>
    Sequence ThrowLid() => Tweener.Sequence()
        .Then(_lid.Transform.TweenPosition(position + LidThrow * ViewSize.WithX(-ViewSize.X), LidSeconds).WithEase(Ease))
        .With(TurnLid(_lid.Transform, LidSeconds).WithEase(Ease))
        .With(_lid.Transform.TweenScaleX(-1, LidSeconds).WithEase(Ease));

    /// <summary>The lid over a hushed tune.</summary>
    static void PlaySfx()
    {
        SoundManager.FadeMusic(SoundManager.CurrentBgm, .1f, 100);
        PlayLidSound();
    }

    /// <summary>
    /// Times count from the sequence's start, beside the lid: the stretch ends at .1 s, the sleeper
    /// is hidden at .4 s, and the lid lands at .5 s.
    /// </summary>
    void ReleaseSleeper(Sequence opening) => opening
        .At(0, _sleeper.Transform.TweenScale(Stretched, StretchSeconds).WithEase(Ease))
        .At(0, _sleeper.Transform.TweenY(position.Y + ViewSize.Y, RiseSeconds).WithEase(Ease))
        .CallAt(RiseSeconds, () => _sleeper.SetVisible(false));

    void FinishOpening()
    {
        _lid.SetVisible(false);
        OnOpened();
        base.GetTaken();
    }
}
