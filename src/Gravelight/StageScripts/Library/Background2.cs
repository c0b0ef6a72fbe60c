/*
 * Guards a piano far along the hall and starts the finale once its tune is solved. Create checks
 * the conditions and the map's two marks; if one is missing, OnUpdate does nothing more than its
 * base. Coming near spawns the trickster, whose defeat makes the piano playable, and stepping
 * right up to it opens the piano scene.
 */
namespace Gravelight.Objects;

/// <summary>The library's secret: a guarded piano, far along the hall, whose tune puts the lights out.</summary>
public sealed partial class Background2 : BaseBackground
{
    const float RevealDistanceSq = 6, PlayDistanceSq = .03f, PianoRestMillis = 5000, MapWidth = 20.48f;
    static readonly Vector2 PianoOffset = new(11 * MapWidth, 0), TricksterOffset = new(0, -.16f);

    bool _triggerCheck, _hasSpawnedTrickster, _canInteractWithPiano, _pianoDone;
    Vector2 _pianoPos, _coffinPos;

    public override void Create()
    {
        base.Create();
        if (!Profile.SelectedInverse || !Owns(ItemType.RELIC_YELLOW)) return;
        if (!Profile.UnlockedWeapons.Contains(WeaponType.JUBILEE)) return;
        if (FindMark("Piano") is not { } piano || FindMark("Coffin") is not { } coffin) return;
        (_triggerCheck, _pianoPos, _coffinPos) = (true, piano.Position + PianoOffset, coffin.Position + PianoOffset);
        SceneLoader.Active.Find<PianoPage>()!.Solved += BigSpoop;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_triggerCheck || _pianoDone) return;
        // Compared as squares: about 2.45 units reveal the trickster, and about .17 open the
        // piano.
        var distanceSq = MathTools.DistanceSq(_pianoPos, PlayerPos);
        if (!_hasSpawnedTrickster && distanceSq < RevealDistanceSq) RevealTrickster();
        if (_canInteractWithPiano && distanceSq < PlayDistanceSq) BigPianoIn();
    }

    MapObject? FindMark(string name) => _stage.TilingTileset?.SavedScripts.Find(mark => mark.Name == name);

    void RevealTrickster()
    {
        _hasSpawnedTrickster = true;
        _stage.SpawnEnemy<EnemyTrickster>(EnemyType.BOSS_XLTRICKSTER, _pianoPos + TricksterOffset)
            ?.OnDefeat = HandleTricksterDefeat;
    }

    void HandleTricksterDefeat() => _canInteractWithPiano = true;

    void BigPianoIn()
    {
        // Cleared first, so that later frames do not open the scene again while the player stands
        // there.
        _canInteractWithPiano = false;
        _signalBus.Subscribe<ClosePianoSignal>(BigPianoOut);
        _gameManager.EnterPianoScene();
    }

    void BigPianoOut()
    {
        _signalBus.TryUnsubscribe<ClosePianoSignal>(BigPianoOut);
        // The player still stands at the piano when it closes, so without this rest it would open
        // again at once.
        TimerHelper.RegisterMillis(PianoRestMillis, () => _canInteractWithPiano = true);
    }
}
