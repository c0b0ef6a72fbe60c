namespace Gravelight.Workbench;

/// <summary>Plays through the same input as a person: the stick on the field, the keys on the pages.</summary>
public sealed class Bot(DrivenGame game)
{
    /// <summary>About a person's reaction time.</summary>
    const int FramesBetweenSteps = 10, FramesBetweenPresses = 12;

    /// <summary>A flawless dodger would never be touched, so every few seconds the bot looks away and holds its course.</summary>
    const int LapseOdds = 9, ShortestLapseFrames = 20, LongestLapseFrames = 60;

    static readonly WeaponType[] Staples = [WeaponType.POWER, WeaponType.COOLDOWN, WeaponType.AMOUNT, WeaponType.AREA];
    static readonly WeaponType[] Sidelines = [WeaponType.PENTAGRAM, WeaponType.LANCET, WeaponType.LAUREL, WeaponType.GATTI];

    readonly Walker _walker = new(game.Run);
    int _frame, _lapseEnd;
    Vector2 _decided;

    public bool Walks { get; init; } = true;

    /// <summary>Sets the input for the coming frame. While the world is held, so is the hand, however long the holding takes.</summary>
    public void Act()
    {
        if (HeldWork.IsRunning) return;
        _frame++;
        if (game.State is not GameStatePlaying)
        {
            Input.SetStick(Vector2.Zero);
            if (_frame % FramesBetweenPresses == 0) WorkPage();
        }
        else if (Walks && _frame % FramesBetweenSteps == 0 && game.Player is { IsDead: false, body: not null })
        {
            Steer();
        }
    }

    /// <summary>The hand follows the eye by one step.</summary>
    void Steer()
    {
        Input.SetStick(_decided);
        if (_frame < _lapseEnd) return;
        _decided = _walker.Choose((float)_frame / Time.StepsPerSecond);
        if (Rng.Range(0, LapseOdds) == 0) _lapseEnd = _frame + Rng.Range(ShortestLapseFrames, LongestLapseFrames);
    }

    static void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
    }

    /// <summary>Every page leads on from its default button; only the offers of a level-up are worth a thought.</summary>
    void WorkPage()
    {
        if (game.State is GameStateLevelUp && Focus.Selected?.GameObject.Find<LevelUpItemUI>() is { } selected)
        {
            var offers = selected.Transform.Parent!.GameObject.AllInChildren<LevelUpItemUI>(includeInactive: false);
            var rowsDown = offers.IndexOf(offers.MaxBy(offer => Appeal(offer.Type))!) - offers.IndexOf(selected);
            Tap(rowsDown == 0 ? Key.Enter : rowsDown > 0 ? Key.Down : Key.Up);
        }
        else
        {
            Tap(Key.Enter);
        }
    }

    /// <summary>A few weapons first, then their levels and what lets them evolve, then whatever helps them all.</summary>
    int Appeal(WeaponType type)
    {
        if (game.Data.GetConvertedWeapons().GetValueOrDefault(type) is not [var data, ..]) return 0;
        var weapons = game.Player.WeaponsManager;
        if (!data.isPowerUp)
        {
            if (weapons.GetWeaponByType(type) is { } held) return 50 + held.Level;
            return Sidelines.Contains(type) ? 10 : weapons.ActiveEquipment.Count < 3 ? 70 : 35;
        }

        var isHeld = game.Player.AccessoriesManager.GetAccessoryByType(type) is not null;
        var completesRecipe =
            weapons.ActiveEquipment.Cast<Weapon>().Any(w => w.CurrentWeaponData.evoSynergy?.Contains(type) == true);
        if (completesRecipe && !isHeld) return 56;
        return type == WeaponType.CURSE ? 0 : (Staples.Contains(type) ? 30 : 15) + (isHeld ? 10 : 0);
    }
}
