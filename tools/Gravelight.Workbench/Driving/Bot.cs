namespace Gravelight.Workbench;

/// <summary>Plays through the same input as a person: the stick on the field, the keys on the pages.</summary>
public sealed class Bot(DrivenGame game)
{
    const int FramesBetweenSteps = 4, FramesBetweenPresses = 12;

    readonly Walker _walker = new(game.Run);
    int _frame;

    public bool Walks { get; init; } = true;

    /// <summary>Sets the input for the coming frame.</summary>
    public void Act()
    {
        _frame++;
        if (game.State is not GameStatePlaying)
        {
            Input.SetStick(Vector2.Zero);
            if (_frame % FramesBetweenPresses == 0) WorkPage();
        }
        else if (Walks && _frame % FramesBetweenSteps == 0 && game.Player is { IsDead: false, body: not null })
        {
            Input.SetStick(_walker.Choose());
        }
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

    /// <summary>A few weapons first, then their levels, then what lets them evolve.</summary>
    int Appeal(WeaponType type)
    {
        if (game.Data.GetConvertedWeapons().GetValueOrDefault(type) is not [var data, ..]) return 0;
        var weapons = game.Player.WeaponsManager;
        if (!data.isPowerUp) return weapons.GetWeaponByType(type) is { } held ? 50 + held.Level : weapons.ActiveEquipment.Count < 3 ? 70 : 35;
        if (game.Player.AccessoriesManager.GetAccessoryByType(type) is not null) return 20;
        var completesRecipe = weapons.ActiveEquipment.Any(w => game.Data.GetConvertedWeapons()[w.Type][0].evoSynergy?.Contains(type) == true);
        return completesRecipe ? 54 : type == WeaponType.CURSE ? 0 : 15;
    }
}
