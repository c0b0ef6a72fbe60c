/*
 * Plays the chapel's ending as a chain of delayed steps on Life. EnterTheBossi clears the field,
 * FadeOutSky sets the quiet stretch and the parade going, and EnterPurpleSky brings the final
 * boss, whose defeat calls FadeOutPurpleSky. That moves the player's equipment into two lists,
 * from which ReturnEquipment restores it.
 */
namespace Gravelight.Objects;

public sealed partial class Background5
{
    const float FieldFadesAtMs = 5000, FieldGoneAtMs = 6000;

    // Counted from the moment the field is gone.
    const float ParadeAtMs = 20_000, EnderAtMs = 24_800;

    static readonly (string Sheet, string Sprite)[] Parade =
    [
        ("enemies", "XLReaper_0"), ("enemies3", "Trickster_0"), ("enemies", "Stalker_0"), ("enemies2", "XLDrowner_0"),
        ("enemies3", "Maddener_0"),
    ];

    List<Equipment> _playerWeapons = [], _playerAccessories = [];
    PurpleSky? _purpleSky;

    public override void DisableMovingBackground() => _purpleSky?.SetSpinning(false);

    public override void EnableMovingBackground() => _purpleSky?.SetSpinning(true);

    static List<Equipment> Confiscate(EquipmentManager from)
    {
        // Copied before Clear empties the source. The copy is reversed, so the last item is
        // cleaned up first.
        var taken = Enumerable.Reverse(from.ActiveEquipment).ToList();
        from.ActiveEquipment.Clear();
        taken.ForEach(item => item.Cleanup());
        return taken;
    }

    void EnterTheBossi()
    {
        _stage.TilingBackground?.SetVisible(false);
        // Keeps minute changes from interfering with the ending; the base Cleanup sets it back to
        // false.
        _stage.StopCheckingMinutes = true;
        Life.After(FieldFadesAtMs, () =>
        {
            // The fade takes 6000 - 5000 = 1000 ms, so the layers are invisible just as
            // RemoveWalls switches them off.
            foreach (var layer in _stage.TilingTileset?.GetAllLayers() ?? []) Life.Fade(layer, 0, FieldGoneAtMs - FieldFadesAtMs);
            _stage.DismissEnemies();
            StageSounds.EndMusic(Life);
        });
        Life.After(FieldGoneAtMs, () =>
        {
            _stage.DestructibleLocations.Clear();
            RemoveWalls();
            FadeOutSky();
        });
    }

    void RemoveWalls()
    {
        Log.Info("RemoveWalls");
        if (_stage.TilingTileset is not { } tileset) return;
        foreach (var layer in tileset.GetAllLayers())
            if (layer.Name == "Floor") Log.Info("Foundy le floor, skippy");
            else layer.GameObject.SetActive(false);
        // Applies to the tileset as a whole, so the floor layer stays visible but nothing on the
        // map blocks movement.
        tileset.SetTilemapCollisionsEnabled(false);
    }

    void FadeOutSky()
    {
        Log.Info("FadeOutSky");
        Sky.FadeOut(Life, 1000);
        SoundManager.PlayMusic(BgmType.TheEndIndeed, new() { Rate = .1f, Volume = 1.5f });
        FadeEffectsTo(.25f);
        Life.After(ParadeAtMs, () =>
        {
            PowerOfFriendshipGoPlanet();
            Music.Play(BgmType.TheEndIntro, loop: false);
            Mixer.Music.SongEnded += OnIntroEnded;
        });
        // Both delays start here, 6 s after EnterTheBossi: the parade comes 26 s after that call
        // and the boss after 30.8 s.
        Life.After(EnderAtMs, EnterPurpleSky);
    }

    void OnIntroEnded()
    {
        // Unsubscribes before the main song starts, or the end of a later song would start it
        // again.
        Mixer.Music.SongEnded -= OnIntroEnded;
        Music.Play(BgmType.TheEndMain);
    }

    void FadeEffectsTo(float volume) => Life.Add(StageSounds.FadeEffects(volume, seconds: 5));

    /// <summary>The five pursuers rise from below, shrinking, and meet above the view, from where the final boss comes.</summary>
    void PowerOfFriendshipGoPlanet()
    {
        const float Depth = 10000;
        foreach (var (i, (sheet, sprite)) in Parade.Index())
        {
            // Spread along the lower edge of the view: the first figure starts at .2 of the width,
            // the last at .2 + .15 * 4 = .8.
            var start = _camBounds.Min + new Vector2((.2f + .15f * i) * _camBounds.Width, 0);
            var figure = _backdrop.Root.AddSprite(start, sheet, sprite).SetScale(5).SetAlpha(0).SetDepth(Depth + i);
            figure.GameObject.Name = $"r{i + 1}";
            var delay = .1f * i;
            Life.Fade(figure, .75f, 2000).Yoyo(2).After(delay).OnComplete(() => figure.SetVisible(false));
            StaggerMoveReaper(figure.Transform, delay);
        }
    }

    void StaggerMoveReaper(Transform body, float delay)
    {
        // The last figure starts .4 s late and arrives after 4.2 s, before the boss, which comes
        // 4.8 s after the parade begins.
        const float Seconds = 3.8f;
        Life.Add(body.TweenLocalPosition(new(0, body.LocalPosition.Y + _camBounds.Height + .48f), Seconds).After(delay));
        Life.Add(body.TweenScale(1, Seconds).After(delay));
    }

    void EnterPurpleSky()
    {
        FadeEffectsTo(1);
        _purpleSky = new(_backdrop, Life, _mainCamera, onRisen: () => _lights.SetVisible(false));
        // The option may have been switched off before this sky existed, when
        // DisableMovingBackground had nothing to stop.
        if (DisableMovingBg) _purpleSky.SetSpinning(false);
        _gameManager.LootManager.SetPlainLootTable();
        var above = PlayerPos + new Vector2(0, _camBounds.Height / 2 + .48f);
        // The rest of the ending hangs on OnDefeat, which is set only if the spawned enemy really
        // is an EnemyTheEnder.
        _stage.SpawnEnemy<EnemyTheEnder>(EnemyType.BOSS_ENDER, above)?.OnDefeat = FadeOutPurpleSky;
    }

    void FadeOutPurpleSky()
    {
        _lights.SetVisible(true);
        Player.WeaponsManager.Disabled = true;
        (_playerWeapons, _playerAccessories) = (Confiscate(Player.WeaponsManager), Confiscate(Player.AccessoriesManager));
        // Not null here, because the handler is attached only after EnterPurpleSky has made the
        // sky.
        _purpleSky!.FadeOut();
    }

    /// <summary>The recap lists what the player carried.</summary>
    void ReturnEquipment()
    {
        // The lists are emptied afterwards, so a second call adds nothing.
        Player.WeaponsManager.ActiveEquipment.AddRange(_playerWeapons);
        Player.AccessoriesManager.ActiveEquipment.AddRange(_playerAccessories);
        (_playerWeapons, _playerAccessories) = ([], []);
    }
}
