/*
 * Draws one reel and plays its reveal. The page resets the reel, gives it the prize's icon and has
 * GenerateWeapons draw a strip of candidates, in that order. The page's clip then calls
 * StartScrolling, later Reveal, and HideBeam at the end. Scrolling only shifts the strip's texture
 * coordinates, so the texture is drawn once for each chest. Reveal hides the strip and raises a
 * flag, upon which the reel's own animator brings in the prize.
 */
namespace Gravelight.UI;

/// <summary>One reel of a chest: a beam up which icons stream, until it stops on the prize.</summary>
public sealed class TreasureReelUI : UIComponent
{
    /// <summary>
    /// The strip texture is 18 by 384 pixels. On screen a cell is 100 units long, which makes the
    /// strip 1200 long and 56.25 wide.
    /// </summary>
    const int IconsOnStrip = 12, CellWidth = 18, CellHeight = 32;
    const float BeamWidth = 115, BeamAlpha = .5f, CellUnits = 100, StripsASecond = 1;
    const int LevelsAChannel = 15;
    const string RevealFlag = "Reveal";

    [Inject] readonly LevelUpFactory _levelUpFactory = null!;
    [Inject] readonly DataManager _data = null!;

    Animator _animator = null!;
    Image _rewardBeam = null!, _flashBackground = null!, _star1 = null!, _star2 = null!;
    RawImage _strip = null!;
    UIRect _reward = null!;
    bool _isScrolling;

    public Image RewardIcon { get; private set; } = null!;
    /// <summary>
    /// Looks at the reward box's own active flag, so it doesn't depend on whether the page around
    /// it is shown.
    /// </summary>
    public bool IsRevealed => _reward.GameObject.IsActiveSelf;
    internal Transform[] Stars => [_star1.Transform, _star2.Transform];

    /// <summary>Redrawn for each chest, in four bits a channel.</summary>
    public Texture Strip { get; } = new(CellWidth, IconsOnStrip * CellHeight, "Reel") { Wrap = TextureWrap.Repeat };

    Dictionary<WeaponType, List<WeaponData>> Weapons => _data.GetConvertedWeapons();

    /// <summary>A reel that rises from its parent's middle, leaning by this angle.</summary>
    public static TreasureReelUI AddTo(UIComponent parent, string color, float angle, float prizeDistance) =>
        parent.Child(new TreasureReelUI()).At(0, 0)
            .With(reel => reel.Layout(ColourHelper.HexToColor(color), angle, prizeDistance));

    public void SetRewardIcon(string spriteName) => RewardIcon.Sprite = SpriteManager.GetSprite(spriteName);

    /// <summary>Fills the strip with what a prize of this type might have been.</summary>
    public void GenerateWeapons(PrizeType type)
    {
        SetWeapons(Candidates(type));
    }

    /// <summary>Draws the strip: one icon a cell, from the bottom up.</summary>
    public void SetWeapons(IEnumerable<WeaponType> weapons)
    {
        using var stamping = FramePhases.Measure("reel icons");
        // StopScrolling switched the strip off, and this is where it comes back on.
        _strip.Enabled = true;
        Strip.Edit().Clear();
        // With fewer than 12 weapons the upper cells stay clear. Each weapon must be a key of
        // Weapons, or the lookup throws. The list is made at once because the names are gone
        // through twice.
        var names = weapons.Take(IconsOnStrip).Select(weapon => Weapons[weapon][0].frameName).ToList();

        // Not from the atlas itself, whose pixels are left to the graphics device once drawn: icons readied ahead, or all
        // read at once, since each reading of an atlas that was let go of unpacks it again from its file.
        RunArtAhead.Wait();
        SpriteManager.PrepareSpritesAsTextures(names.Select(name => SpriteManager.FindSprite(name)).OfType<Sprite>());
        // An icon without a readable texture leaves its cell blank, and the others keep their
        // places.
        foreach (var (cell, name) in names.Index())
            if (SpriteManager.GetSpriteAsTexture(name) is { } icon) Stamp(icon, cell);
    }

    public void StartScrolling() => _isScrolling = true;

    public void StopScrolling() => _isScrolling = _strip.Enabled = false;

    public void Reveal()
    {
        _animator.SetFlag(RevealFlag, true);
        // The strip vanishes as the prize appears, so the two are not seen on top of each other.
        StopScrolling();
        Twinkle(_star1, fromAngle: 111, toAngle: 360, turnSeconds: 10, pulseSeconds: .5f);
        Twinkle(_star2, fromAngle: -144, toAngle: 405, turnSeconds: 7, pulseSeconds: .6f);
    }

    /// <summary>
    /// Narrows the beam to nothing while fading it; Reset puts back both BeamWidth and BeamAlpha.
    /// </summary>
    public void HideBeam()
    {
        _rewardBeam.Rect.TweenSize(new Vector2(0, _rewardBeam.Rect.Height), .5f).BoundTo(_rewardBeam);
        _rewardBeam.TweenAlpha(0, .5f);
    }

    public void FlashOn() => _flashBackground.Enabled = true;

    public void FlashOff() => _flashBackground.Enabled = false;

    public void Reset()
    {
        _animator.SetFlag(RevealFlag, false);
        StopScrolling();
        // Before the values below are restored, or a tween still running would write over them.
        foreach (var moving in new object[] { _rewardBeam, _star1.Transform, _star2.Transform }) Tweener.KillOf(moving);
        _reward.SetShown(false);
        (_rewardBeam.Alpha, _rewardBeam.Rect.Width, RewardIcon.Sprite, _flashBackground.Enabled) = (BeamAlpha, BeamWidth, null, false);
    }

    protected override void OnFrame()
    {
        // The remainder keeps its sign, so Y runs from 0 down towards -1 and starts over: after
        // 1.25 seconds it is at -.25. The texture repeats, so the jump back to 0 doesn't show. One
        // strip a second is twelve icons a second.
        if (_isScrolling) _strip.Uv = new Rect(0, (_strip.Uv.Y - Time.Delta * StripsASecond) % 1, 1, 1);
    }

    static void Twinkle(Image star, float fromAngle, float toAngle, float turnSeconds, float pulseSeconds)
    {
        // Reset may not have run since the last twinkle, and two pulses on one star would fight
        // over its scale.
        Tweener.KillOf(star.Transform);
        (star.Transform.LocalScale, star.Transform.LocalAngle) = (new Vector2(1.5f), fromAngle);
        star.Transform.TweenLocalAngle(toAngle, turnSeconds).Incremental();
        star.Transform.TweenScale(2.5f, pulseSeconds).Yoyo();
    }

    static List<WeaponType> Shuffled(IEnumerable<WeaponType> types)
    {
        // A copy, so that shuffling leaves the caller's list in its order.
        List<WeaponType> list = [.. types];
        Rng.Shuffle(list);
        return list;
    }

    IEnumerable<WeaponType> Candidates(PrizeType type)
    {
        // Evaluated only when a branch below goes through it. VOID is left out because it is no
        // weapon to show.
        var all = Weapons.Keys.Where(weapon => weapon != WeaponType.VOID);
        switch (type)
        {
            case PrizeType.POWERUP:
                Log.Info("REEL : Make Texture Power up");
                var remaining = _levelUpFactory.GetRemainingPowerupsAndWeapons();
                remaining.ForEach(weapon => Log.Info($"Weapon To Show : {weapon}"));
                // When nothing remains to be offered, the strip falls back to all the power-ups,
                // so that it isn't empty.
                return Shuffled(remaining is [_, ..] ? remaining : all.Where(weapon => Weapons[weapon][0].isPowerUp));
            case PrizeType.FIXED or PrizeType.EVOLUTION:
                Log.Info("REEL : Make Texture Fixed or Evo");
                // The sort is stable, so evolutions come first and each group keeps its shuffled
                // order. With five evolutions, cells 0 to 4 show them and 5 to 11 show other
                // weapons.
                return Shuffled(all).OrderByDescending(weapon => Weapons[weapon][0].isEvolution);
            case PrizeType.EXISTING_WEAPON or PrizeType.EXISTING_ANY:
                Log.Info("REEL : Make Texture Existings");
                break;
        }

        // Reached by the existing types and by those without a case, such as FILLER and RANDOM.
        // Weapons held and not maxed are shown if there are some, otherwise all of them,
        // unshuffled.
        return _levelUpFactory.GetExistingNotMaxedWeapons() is [_, ..] held ? held : all;
    }

    void Stamp(Texture icon, int cell)
    {
        // Cutting the icon to the cell keeps it out of its neighbours. A narrower icon is centred
        // across and stands on the cell's floor: 12 by 16 in cell 2 fills columns 3 to 14 and rows
        // 64 to 79.
        var (width, height) = (Math.Min(icon.Width, CellWidth), Math.Min(icon.Height, CellHeight));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Strip[(CellWidth - width) / 2 + x, cell * CellHeight + y] = FourBitsAChannel(icon[x, y]);
    }

    static Color32 FourBitsAChannel(Color32 pixel) =>
        new(FourBits(pixel.R), FourBits(pixel.G), FourBits(pixel.B), FourBits(pixel.A));

    /// <summary>
    /// Rounds to the nearest of 16 levels, 17 apart, in whole numbers: 100 gives 1627 / 255 = 6,
    /// and 6 * 255 / 15 = 102. The steps must stay in this order, as the first division does the
    /// rounding. 0 and 255 come out unchanged.
    /// </summary>
    static byte FourBits(byte channel) => (byte)((channel * LevelsAChannel + 127) / 255 * 255 / LevelsAChannel);

    void Layout(Color color, float angle, float prizeDistance)
    {
        const float Length = IconsOnStrip * CellUnits;
        Transform.LocalAngle = angle;
        _rewardBeam = this.Picture(Flourishes.Art("beam")).Tint(color).Size(BeamWidth, Length).At(Align.Bottom);
        _flashBackground = this.Light("beam", Color.White).Size(BeamWidth, Length).At(Align.Bottom);
        _strip = this.Child(new RawImage { Texture = Strip }).Size(CellUnits * CellWidth / CellHeight, Length).At(Align.Bottom);
        _reward = this.Box("Reward").At(0, prizeDistance).With(reward =>
        {
            // Undoes the reel's lean, so that the prize stands upright at the end of a slanting
            // beam.
            reward.Transform.LocalAngle = -angle;
            _star1 = reward.Light("prizeStar", color).Size(108);
            _star2 = reward.Light("prizeStar", Theme.Gold.WithAlpha(.8f)).Size(84);
            RewardIcon = reward.Icon(96);
        });
        // The prize grows from 0 to 1.5 in .15 seconds and settles at 1 by .4, with the flash on
        // for the first .1. The page sets no time on this animator, so a reveal runs on by itself
        // once the flag is up.
        _animator = this.Add(new Animator()).When(RevealFlag, new AnimationClip(.4f)
            .Track(size => _reward.SetScale(size), Easing.OutQuad, (0, 0), (.15f, 1.5f), (.4f, 1))
            .At(0, () => _reward.SetShown(true))
            .At(0, FlashOn)
            .At(.1f, FlashOff));
    }
}
