/*
 * Fills the recap's damage table and its icon shelves, with the icons flying out from the
 * character's picture. DoAnimations starts it two frames after the page shows and works through
 * loot, arcanas, power-ups and weapons, whose icons go to FlyIn with staggered delays. The table
 * rows don't fly: they are worked out, compared for the best values and then created. Layout must
 * have built the shelves and the character's picture before.
 */
namespace Gravelight.UI;

// What the run gathered flies from the character into its place.
public sealed partial class RecapPage
{
    const float FlightSeconds = .25f;

    /// <summary>These deal no damage, so they get no row.</summary>
    static readonly WeaponType[] Harmless = [WeaponType.LAUREL, WeaponType.LANCET];

    /// <summary>Marks the first of the highest values; a lone weapon has nothing to beat.</summary>
    public static void CalculateBestStats(List<StatsDisplay> rows)
    {
        // From two rows on MaxBy has something to return; for an empty list it would give null.
        if (rows.Count < 2) return;
        rows.MaxBy(row => row.Dps)!.IsBestDps = true;
        rows.MaxBy(row => row.InflictedDamage)!.IsBestRaw = true;
    }

    void DoAnimations()
    {
        AddCollectedItems();
        AddArcanas();
        AddPowerUps();
        AddWeapons();
    }

    void AddCollectedItems()
    {
        var loot = Profile.RunPickups.Where(type => type != ItemType.TREASURE).CountBy(type => type).ToList();
        // Coins have a counter of their own, so they join the loot as one more line.
        if (Profile.RunPickups_Coins > 0) loot.Add(new(ItemType.COIN, Profile.RunPickups_Coins));
        ShowShelf(_lootIcons, loot.Count > 0);
        if (loot.Count == 0) return;

        // The stage's destructible prop goes in first, with neither flight time nor delay.
        if (_data.GetPropData(GM.Core.Stage.DestructibleType) is { } prop)
            FlyIn(_lootIcons.Icon(66, SpriteManager.GetSprite(prop.frameName + "1")), 0, 0);
        foreach (var (index, line) in loot.Where(line => line.Key != ItemType.GEM).OrderBy(line => line.Value).Index())
        {
            // The share is both flight time and delay. With three kinds and no gem it is .25, .5
            // and .75, so they land after .5, 1 and 1.5 seconds, the smallest count first.
            var share = (index + 1f) / (loot.Count + 1);
            FlyIn(AddIcon(_lootIcons, _data.IconOf(line.Key), line.Value, isMaxed: false), share, share);
        }
    }

    void AddArcanas()
    {
        var arcanas = _arcanaManager.ActiveArcanas;
        ShowShelf(_arcanaIcons, arcanas.Count > 0);
        foreach (var (index, arcana) in arcanas.Index())
        {
            var card = _arcanaIcons.Icon(66, SpriteManager.GetSprite(_data.AllArcanas[arcana].frameName)).Tall(96);
            // The cast keeps the integer division from giving 0. Four cards set out at .25, .5,
            // .75 and 1 second.
            FlyIn(card, FlightSeconds, (float)index / arcanas.Count + FlightSeconds);
        }
    }

    void AddPowerUps()
    {
        var owned = _playerStats.GetOwnedPowerUps().Values;
        ShowShelf(_statIcons, owned.Count > 0);
        foreach (var (index, stat) in owned.Index())
        {
            var sprite = SpriteManager.GetSprite(stat._Data[0].frameName);
            // The number of level entries is the highest level, so reaching it gives the figure
            // its highlight.
            var icon = AddIcon(_statIcons, sprite, stat._Level, stat._Level >= stat._Data.Count);
            icon.SetFrame(SpriteManager.GetSprite("FrameD"));
            // The starts are spread over 1.5 seconds whatever the number of icons: three set out
            // at .25, .75 and 1.25 seconds.
            FlyIn(icon, FlightSeconds, 1.5f / owned.Count * index + FlightSeconds);
        }
    }

    /// <summary>The damage table of the weapons, and the icons of all that the character carries.</summary>
    void AddWeapons()
    {
        AddWeaponRows();
        AddEquipment();
    }

    void AddWeaponRows()
    {
        var weapons = _session.ActiveCharacter.WeaponsManager.ActiveEquipment.OfType<Weapon>();
        // ToList matters here: the best marks are set on these very objects, and a lazy query
        // would make new, unmarked ones for the loop that draws them.
        var rows = weapons.Where(weapon => !Harmless.Contains(weapon.Type)).Select(GenerateStatsDisplay).ToList();
        CalculateBestStats(rows);
        foreach (var row in rows) GenerateWeaponRecap(row);
    }

    void GenerateWeaponRecap(StatsDisplay row) => WeaponRecapUI.Template.Create(_weaponRows.Transform).SetData(row);

    StatsDisplay GenerateStatsDisplay(Weapon weapon)
    {
        var data = _data.FirstLevelOf(weapon.Type);
        return new(Terms.Get(data.GetLocalizedNameTerm(weapon.Type)), weapon.Level, data.frameName,
            weapon.StatsInflictedDamage, weapon.StatsLifetime, weapon.StatsGetDps());
    }

    void AddEquipment()
    {
        var character = _session.ActiveCharacter;
        List<Equipment> items = [.. character.WeaponsManager.ActiveEquipment, .. character.AccessoriesManager.ActiveEquipment];
        foreach (var (index, item) in items.Index())
        {
            if (!_data.GetConvertedWeapons().TryGetValue(item.Type, out var levels))
            {
                Log.Error($"Unable to get data for accessory of type {item.Type}");
                // A type without data gets no icon, but the index moves on, so the others keep
                // their start times.
                continue;
            }

            var icon = AddIcon(_weaponIcons, _data.IconOf(item.Type), item.Level, item.Level >= levels.Count);
            FlyIn(icon, FlightSeconds, (float)index / items.Count + FlightSeconds);
        }
    }

    static IconQuantityUI AddIcon(GridLayout shelf, Sprite? sprite, int quantity, bool isMaxed) =>
        IconQuantityUI.Template.Create(shelf.Transform).With(icon =>
        {
            icon.SetIcon(sprite);
            icon.SetQuantity(quantity);
            icon.SetTextColor(isMaxed ? Theme.Highlight : Color.White);
        });

    void FlyIn(UIComponent icon, float seconds, float delay)
    {
        // Made invisible so that the icon isn't seen in its place before the flight. The start
        // point is read at this moment, so the character's picture must already be laid out.
        icon.Fade.Alpha = 0;
        icon.Add(new TweenToLayoutGroup())
            .TweenFromLocationToLayoutSpot(Transform, _characterIcon.Transform.Position, seconds, delay, isWorldPos: true);
    }
}
