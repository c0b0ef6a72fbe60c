/*
 * Drops a relic and, when the run meets several conditions, lets the player leave the map past its
 * lower left corner. FallOffTheEdge swaps ground, music and enemies for a void full of bats, and
 * CheckMinute then overrides what each new minute brings. Once enough bats are defeated,
 * ResetTilemap borrows enemies from an unlocked stage, and ComeHome restores the trail and music
 * when the ground has shrunk again. Two flags keep each passage from repeating.
 */
namespace Gravelight.Objects;

/// <summary>The meadow: its relic, and the edge of the world, off which a player in a great hurry can fall.</summary>
public sealed class BackgroundGreenAcres : BaseBackground
{
    const int StagesNeeded = 5, BatsToDefeat = 128, BatsAtFirst = 10, MostBats = 20, VoidGhosts = 300;
    const float WorldEnd = -184.32f, VoidSfxVolume = .65f, FastestBatsMillis = 500, ShrinkSeconds = 10, FadeInSeconds = .5f;
    static readonly Vector2 RelicPlace = new(7.77f);

    bool _canFallOffTheEdge, _isOffTheEdge;
    TileSprite? _missingBg;
    Tween? _groundChange;

    TileSprite Ground => _stage.TilingBackground!.bgtile;
    StageData Minute => _stage.ActiveStageData;

    public override void Create()
    {
        base.Create();
        _gameManager.DropRelicUnlessCollected(ItemType.RELIC_BANGER, RelicPlace);
        _canFallOffTheEdge = _playerOptions.GetValidUnlockedStages().Count >= StagesNeeded
            && Profile is { SelectedHurry: true, SelectedHyper: true }
            && Owns(ItemType.RELIC_YELLOW);
    }

    public override void CheckMinute(int minute)
    {
        if (!_isOffTheEdge) return;
        // A new minute brings its own numbers, so the limits are applied again: a minimum of 50
        // becomes 20, and a frequency of 200 ms is raised to 500, which slows the spawns.
        SendOnly([EnemyType.XXLBAT], Math.Min(Minute.minimum, MostBats));
        if (Minute.frequency < FastestBatsMillis) _stage.SetFrequency(FastestBatsMillis);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_canFallOffTheEdge && PlayerPos is { X: < WorldEnd, Y: < WorldEnd }) FallOffTheEdge();
        if (_isOffTheEdge && xxlBatsDefeated >= BatsToDefeat) ResetTilemap();
    }

    /// <summary>
    /// The void is only as large as the view, so it has to move with the player. It is null until
    /// the fall.
    /// </summary>
    protected override void OnLateFrame() => _missingBg?.SetPosition(Player.Rend.Transform.Position);

    void FallOffTheEdge()
    {
        (_isOffTheEdge, _canFallOffTheEdge) = (true, false);
        GameManager.SfxVolumeFactor = VoidSfxVolume;
        LayVoidUnderGround();
        Player.SpriteTrail.DefaultGhostAlpha = 1;
        Player.SpriteTrail.SetMaxHistory(VoidGhosts);
        _gameManager.EraseEnemies();
        SendOnly([EnemyType.XXLBAT], BatsAtFirst);
        Music.Play(BgmType.BGM_Glitch);
        ChangeGround("bg_ram", _stage.TilingBackground!.ResetAndStopDayNightHue);
    }

    void LayVoidUnderGround()
    {
        // One step above the void, so the void shows only where the ground has shrunk away.
        Ground.SetDepth(GameManager.MIN_SORTING_ORDER + 1);
        var size = _mainCamera.Bounds.Size;
        _missingBg = this.AddTileSprite(PlayerPos.X, PlayerPos.Y, null, "_MISSING")
            .SetDepth(GameManager.MIN_SORTING_ORDER).SetTileSize(size.X, size.Y).SetName("_MISSING").Build();
        _missingBg.SpriteRenderer.SortingLayer = SortingLayer.Backgrounds;
    }

    void ResetTilemap()
    {
        _isOffTheEdge = false;
        var source = _playerOptions.GetValidUnlockedStages() is { Count: > 1 } stages ? Rng.Pick(stages) : StageType.FOREST;
        _gameManager.EraseEnemies();
        // Where the chosen stage has no data for this minute, the active data is used again.
        var borrowed = _stage.GetStageDataForMinute(_stage.CurrentMinute, source)?.ToRecord<StageData>() ?? Minute;
        SendOnly(borrowed.enemies, borrowed.minimum);
        if (!Profile.UnlockedCharacters.Contains(CharacterType.FINO))
        {
            _playerOptions.UnlockSecret(SecretType.EdgeOfTheWorld);
            SecretCharacters.SoundTheFind();
        }

        ChangeGround("bg_forest", ComeHome);
    }

    void ComeHome()
    {
        Player.SpriteTrail.ResetGhostValues();
        Music.GiveBack();
        _gameManager.SetupMusicBanger();
    }

    /// <summary>
    /// The minimum is kept in the active stage data, so that is written as well as the pools. The
    /// minute's bosses stay as they are.
    /// </summary>
    void SendOnly(List<EnemyType?> enemies, float minimum)
    {
        (Minute.enemies, Minute.minimum) = (enemies, minimum);
        _stage.UpdateEnemyPools(enemies, Minute.bosses);
    }

    /// <summary>Shrinks the ground away into the void, then fades another in.</summary>
    void ChangeGround(string texture, Action onChanged)
    {
        // The bats can be beaten within the ten seconds of the first shrinking, and two tweens
        // would then pull at the same scale.
        _groundChange.KillIfAlive();
        _groundChange = Ground.Transform.TweenScale(0, ShrinkSeconds).Linear().SetGameId().OnComplete(() =>
        {
            // Runs while the ground has no size, so the swap is not seen; alpha 0 then lets the
            // new texture fade in.
            onChanged();
            Ground.SetTexture(texture).SetTileScale(1).SetAlpha(0);
            Ground.SpriteRenderer.TweenAlpha(1, FadeInSeconds).Linear().SetGameId();
        });
    }
}
