/*
 * Sets up the sunken village and keeps it moving. Create builds the lens effect and the additive
 * water layer, places the healer for a player who has earned it, starts or removes the eclipse,
 * and then sets the timer that drops clusters of jars. OnUpdate ties the water's scroll to the
 * player's position, after the body position has been synced. The lens follows the
 * moving-background switches and goes off when the character dies.
 */
namespace Gravelight.Objects;

/// <summary>The sunken village: its water, its drifts of jars, and the eclipse that opens the way to the hidden stage.</summary>
public sealed partial class BackgroundWater : BaseBackground
{
    const int HealerEggs = 5000;
    const float ClusterEveryMs = 10_000, WaterPictureSide = 5.12f;
    static readonly Vector2 HealerPlace = new(10.24f, -20.48f);

    [Inject] readonly AchievementManager _achievements = null!;
    Backdrop _backdrop = null!;
    TileSprite _water = null!;
    FishEye _fishEye = null!;

    /// <summary>What the stage's own times are multiplied by.</summary>
    float Pace => Profile.SelectedHurry ? .5f : 1;

    public override void Create()
    {
        base.Create();
        HasMovingBg = true;
        _fishEye = new(_mainCamera, radius: .25f);
        _signalBus.Subscribe<CharacterDiedSignal>(CharacterDied);
        _backdrop = new(_mainCamera, "BackgroundWaterSpritesRoot", "backgroundW");
        AddWater();

        SpawnHealer();
        // The eclipse needs RELIC_YELLOW to be missing and the healer needs it to be owned, so one
        // run of Create does not bring both.
        if (!Owns(ItemType.RELIC_YELLOW) && Stage.GetValidCharacters().Contains(Profile.SelectedCharacter)) StartEclipse();
        else RemoveEclipse();
        // A cluster comes every 10 seconds, or every 5 when SelectedHurry halves Pace.
        Life.Every(ClusterEveryMs * Pace, SpawnAnforaCluster);
    }

    public override void DisableMovingBackground() => _fishEye.SetOn(false);

    public override void EnableMovingBackground() => _fishEye.SetOn(true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Player.SyncBodyPosition();
        _water.SetScrollOffsetX(PlayerPos.X);
        _water.SetScrollOffsetY(PlayerPos.Y);
    }

    void CharacterDied() => _fishEye.SetOn(false);

    void SpawnHealer()
    {
        if (Owns(ItemType.RELIC_YELLOW) && Profile.CharacterEggCount.GetValueOrDefault(Profile.SelectedCharacter) >= HealerEggs)
            _gameManager.MakeStagePickup(HealerPlace, ItemType.HEALER);
    }

    void AddWater()
    {
        const float Depth = -1990, Swell = 1.25f;
        // Stretches one picture to the width of the view: a view 10.24 units wide gives a scale of
        // 2.
        var scale = _camBounds.Width / WaterPictureSide;
        _water = _backdrop.AddTiles("Water", "spr_water_0", Depth, .25f, BlendMode.Add, scale);
        // Width, height and alpha swing over about 5, 6 and 7 seconds, so the three drift out of
        // step and the swell does not look like one short loop.
        Life.Add(_water.Transform.TweenScaleX(Swell * scale, 5).WithEase(Easing.InSine).Yoyo());
        Life.Add(_water.Transform.TweenScaleY(Swell * scale, 6.0000005f).WithEase(Easing.OutSine).Yoyo());
        Life.Add(_water.SpriteRenderer.TweenAlpha(.15f, 7.0000005f).WithEase(Easing.InOutSine).Yoyo());
    }

    void SpawnAnforaCluster()
    {
        const float PerLuck = 6, Most = 18;
        var place = GetPositionOutOfSight(spreadDegrees: 15);
        // The loop rounds a fractional count up: a luck of 1.1 gives 6.6 and so 7 jars, a luck of
        // 3 or more gives 18, and zero gives none.
        var count = MathF.Min(Player.PLuck() * PerLuck, Most);
        for (var i = 0; i < count; i++) _stage.SpawnEnemy(EnemyType.MOON_ANFORA, place);
    }

    /// <summary>Ahead of a player who walks, and anywhere round one who stands.</summary>
    Vector2 GetPositionOutOfSight(float spreadDegrees)
    {
        var heading = Player.Velocity;
        var degrees = heading == Vector2.Zero ? Rng.Value * 360 : heading.AngleDegrees() + (Rng.Value - .5f) * spreadDegrees;
        // Three quarters of the view's size lies past its edge, which is half a size from the
        // centre; even on the diagonal it comes to .53 of each side.
        return PlayerPos + Maths.Direction(degrees * Maths.Deg2Rad) * .75f * _camBounds.Size;
    }
}
