/*
 * Times the chapel's events before the ending. StartSchedule takes certain powers from the player
 * and sends in the maddener after a delay, while CheckMinute answers to the minute, if
 * _useReaperMinuteCheck is set. The maddener turns the stage red until its defeat, and both
 * changes happen behind a white flash.
 */
namespace Gravelight.Objects;

public sealed partial class Background5
{
    const float MaddenerAtMs = 9600, FlashMs = 500, EntranceMargin = .96f;

    static readonly (WeaponType Type, string Icon)[] YellowWeapons =
        [(WeaponType.SHROUD, "cape"), (WeaponType.CORRIDOR, "portal")];

    static readonly (WeaponType Type, string Icon)[] YellowPickups =
    [
        (WeaponType.GOLD, "goldring"), (WeaponType.SILVER, "silverring"),
        (WeaponType.LEFT, "bsleft"), (WeaponType.RIGHT, "bsright"),
    ];

    /// <summary>
    /// Just beyond the left edge when the view is centred on the player: a view 16 wide gives a
    /// point 8.96 to the left.
    /// </summary>
    Vector2 Entrance => PlayerPos - new Vector2(_camBounds.Width / 2 + EntranceMargin, 0);

    public override void CheckMinute(int minute)
    {
        if (!_useReaperMinuteCheck) return;
        switch (minute)
        {
            case 4: _hand.SnapEggs(_gameManager); break;
            case 5: _stage.SpawnEnemy(EnemyType.BOSS_DROWNER_NORMAL, Entrance).setScale(0); break;
            case 10: _stage.SpawnEnemy(EnemyType.BOSS_STALKER_NORMAL, Entrance).setScale(0); break;
            case 15: _stage.SpawnEnemy(EnemyType.BOSS_TRICKSTER_NORMAL, Entrance); break;
            case FinalMinute: EnterTheBossi(); break;
        }
    }

    void StartSchedule()
    {
        SnapYellows();
        // With hurry the wait is 4800 ms instead of 9600.
        Life.After(Profile.SelectedHurry ? MaddenerAtMs / 2 : MaddenerAtMs, () =>
        {
            if (_stage.SpawnEnemy<EnemyMaddenerNormal>(EnemyType.BOSS_MADDENER_NORMAL, Entrance) is not { } maddener) return;
            maddener.setScale(0);
            Life.After(1000, () => FadeToMad(maddener));
        });
    }

    void FadeToMad(EnemyMaddenerNormal maddener)
    {
        // Checked before the flash too, so that a maddener beaten within its first second causes
        // no flash at all.
        if (IsGone()) return;
        Flash(() =>
        {
            // Only its defeat turns the sky back, so it must not have fallen during the flash.
            if (IsGone()) return;
            SetMad(true);
            maddener.OnDefeat = RevertMad;
        });

        bool IsGone() => maddener.IsDead || maddener.body is null;
    }

    void RevertMad()
    {
        // Dropped at once, while the tint and the stage's alias wait for the flash to cover the
        // view.
        Alias = false;
        Flash(() => SetMad(false));
    }

    void SetMad(bool isMad)
    {
        Alias = Sky.IsRed = isMad;
        _lights.SetTint(isMad ? 0xff0000u : 0xffffffu);
        _stage.ToggleAlias(isMad);
    }

    /// <summary>
    /// Waits .5 s and fades to white in another .5 s, so whileWhite runs about a second after the
    /// call, under full cover.
    /// </summary>
    void Flash(Action whileWhite) => Life.Fade(_whiteFader, 1, FlashMs).After(.5f).OnComplete(() =>
    {
        whileWhite();
        Life.Add(_whiteFader.TweenAlpha(0, .5f));
    });

    void SnapYellows()
    {
        List<(string Icon, Action Take)> powers = [];
        foreach (var (type, icon) in YellowWeapons)
            if (Player.WeaponsManager.GetWeaponByType(type) is not null)
                powers.Add((icon, () => _gameManager.RemoveWeaponFromActivePlayer(type)));
        foreach (var (type, icon) in YellowPickups)
        {
            if (PickupItemFactory.GetPickupWeaponFromWorld(type) is not { } pickup) continue;
            // Leaves the list at once, but the pickup itself despawns only when the hand snaps.
            _gameManager.StagePickups.Remove(pickup);
            powers.Add((icon, pickup.Despawn));
        }

        // With nothing to take, the hand does not appear.
        if (powers.Count == 0) return;
        _hand.Snap(lingerMs: 500, () =>
        {
            powers.ForEach(power => power.Take());
            SnatchedPowers.Show(_backdrop, Life, powers.ConvertAll(power => power.Icon));
        }, easesOut: true);
    }
}
