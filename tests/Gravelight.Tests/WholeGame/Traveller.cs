namespace Gravelight.Tests;

/// <summary>
/// A player who goes everywhere through the real pages and pickups, but who cannot be hurt, walks in no time and can skip the
/// clock. Nothing here writes to the profile.
/// </summary>
sealed class Traveller(TestGame game)
{
    const int FramesBetweenPresses = 12;
    const float Overwhelming = 1e7f;

    bool IsPlaying => game.State is GameStatePlaying && game.Run.IsGameRunning && !game.Player.IsDead;

    /// <summary>Waits, and meanwhile leaves every page by its default button.</summary>
    /// <param name="meanwhile">Done in each frame of play.</param>
    public void Await(Func<bool> isDone, float seconds = 60, Action? meanwhile = null) => game.AdvanceUntil(() =>
    {
        if (isDone()) return true;
        if (IsPlaying)
        {
            game.Player.SetInvulForMillisNonCumulative(1000);
            meanwhile?.Invoke();
        }
        else if (Time.Frame % FramesBetweenPresses == 0)
        {
            Input.SetKey(Key.Enter, true);
            Input.SetKey(Key.Enter, false);
        }

        return false;
    }, seconds);

    public void AwaitMenu(float seconds = 60, Action? meanwhile = null)
    {
        Await(() => game.State is AppMainMenuState, seconds, meanwhile);
        game.Advance(seconds: 1);
    }

    /// <summary>The stages that the stage page lets the player start.</summary>
    public StageType[] OpenStages()
    {
        StageType[] open = [.. game.OpenStages().Entries.Where(entry => entry.Data.unlocked).Select(entry => entry.Type)];
        game.Keys(Key.Escape, Key.Escape);
        return open;
    }

    /// <param name="toggle">A mode whose box is clicked on the way.</param>
    public void SetOut(StageType stage, string? toggle = null)
    {
        game.Click("lang/menu_start").Click("lang/characters_choose").Click("lang/characters_start");
        // While only one stage is open, there is no page to choose it on.
        if (game.State is AppStageSelectState) Choose(stage, toggle);
        Await(() => IsPlaying);
        Assert.Equal(stage, game.Stage.StageType);
    }

    public void GiveUp() => AwaitMenu(meanwhile: () => game.Player.Kill());

    public void GrowTo(int level)
    {
        while (game.Player.Level < level) game.Player.LevelUp();
    }

    /// <summary>An aura that reaches across the view, and fells whatever can be felled.</summary>
    public void Arm()
    {
        game.Give(WeaponType.GARLIC, level: 1);
        var aura = game.Player.WeaponsManager.GetWeaponByType(WeaponType.GARLIC)!.CurrentWeaponData;
        (aura.power, aura.area) = (Overwhelming, 15);
    }

    /// <summary>Stands on something until it has had its effect.</summary>
    public void Visit(ArcadeSprite thing, Func<bool> until, float seconds = 60) => Await(until, seconds, () => StandOn(thing));

    public void Collect(ItemType relic)
    {
        Await(() => game.Profile.CollectedItems.Contains(relic),
            meanwhile: () => StandOn(PickupItemFactory.GetRelicItemFromWorld(relic)));
        Await(() => game.State is GameStateItemFound);
        Await(() => game.State is not GameStateItemFound);
    }

    public void Meet<TPage>(ItemType somebody) where TPage : StateMachineState =>
        Visit(PickupItemFactory.GetPickupItemFromWorld(somebody)!, until: () => game.State is TPage);

    public void Fight(EnemyType type, float seconds = 60)
    {
        Await(() => game.Living(type).Any());
        var (boss, kills) = (game.Living(type)[0], game.Profile.KillCount.GetValueOrDefault(type));
        Arm();
        Visit(boss, until: () => game.Profile.KillCount.GetValueOrDefault(type) > kills, seconds);
    }

    /// <summary>Skips to the minute in which the stage sends this boss, and beats it.</summary>
    public void FightAtItsMinute(EnemyType boss)
    {
        var minutes = game.Data.GetConvertedStages()[game.Stage.StageType];
        game.SkipToMinute(minutes.First(minute => minute.bosses.Contains(boss)).minute);
        Fight(boss);
    }

    void StandOn(ArcadeSprite? thing)
    {
        if (thing?.body is null) return;
        game.Player.ForceSetPosition(thing.position);
        CameraRig.Main.SnapToTargets();
    }

    void Choose(StageType stage, string? toggle)
    {
        var entry = game.Find<StageSelectPage>().Entries.Find(listed => listed.Type == stage);
        Assert.True(entry?.Data.unlocked, $"{stage} is not open.");
        entry!.Selectable.Select();
        game.Advance(frames: 2);
        game.Click("lang/stages_choose");
        if (toggle is not null) game.Click($"lang/stages_{toggle}");
        game.Click("lang/stages_start");
    }
}
