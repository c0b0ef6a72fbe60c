/*
 * Lists the collection, shows the details of the selected square and lets clicks seal things. Each
 * showing refreshes the seals, marks the finds in the data and rebuilds the squares from
 * Collectible.Listed. A click goes through RegisterClick to ToggleSeal, which edits the profile's
 * sealed lists directly, then updates the square and the seal panel. IsSealed reads those same
 * lists at the next rebuild.
 */
namespace Gravelight.UI;

/// <summary>Every weapon, item and arcana, found or not. With seals bought, a click keeps one out of later runs.</summary>
public sealed partial class CollectionsPage : CataloguePage<CollectionItemUI>
{
    const int ClicksForMagician = 7;

    int _yellowSignClickCount;

    public void SetInfoPanel(Collectible thing)
    {
        _details.Backing.Color = ShadeOf(thing.IsFound);
        _icon.Sprite = SpriteManager.GetSprite(thing.IsFound ? thing.Icon : UnknownSprite);
        _name.Text = thing.IsFound ? thing.Name : UnknownText;
        _description.Text = thing.IsFound ? thing.Description : Terms.Get("lang/weaponCollectionPanel_notFound");
        _additionalInfo.Text = thing.IsFound ? thing.Tips : "";
        _additionalInfo.SetShown(_additionalInfo.Text != "");
    }

    public void RegisterClick(CollectionItemUI entry)
    {
        var thing = entry.Thing;
        // Comes before the returns below, so a click registers here even without any seals.
        RegisterItemClick(isYellowSign: thing.Type is ItemType.RELIC_YELLOW);
        // With arcana turned away here and weapons taken below, what is left is an ItemType and
        // the last cast holds.
        if (Profile.Seals == 0 || thing.Type is ArcanaType) return;
        if (!thing.IsSealable) OnUnsealableClicked();
        else if (thing.Type is WeaponType weapon) WeaponClicked(entry, weapon);
        else ItemClicked(entry, (ItemType)thing.Type);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        PlayerOptions.CheckSeals();
        _sealPanel.UpdateValues(Profile);
        Populate();
    }

    void Populate()
    {
        ClearSpawned();
        CollectionResult.MarkFinds(Data, Profile);
        var weapons = Data.GetConvertedWeapons();
        // A collected weapon is listed even if its data hides it, unless alwaysHidden is set. This
        // has to come before Listed, which skips hidden ones.
        foreach (var type in Profile.CollectedWeapons.Where(weapons.ContainsKey)) weapons[type][0].hidden = false;
        foreach (var thing in Collectible.Listed(Data)) AddEntry(CollectionItemUI.Template).SetData(thing, this, IsSealed(thing));
        SetTitle(Entries.Count(entry => entry.Thing.IsFound), Entries.Count);
        Entries[0].Selectable.Select();
        NavigationWrap();
        // NavigationWrap joins only the last square to the back button, so this covers the whole
        // bottom row: of 20 squares in 18 columns, the last two. The explicit Navigation names
        // only the way down, hence the three calls that set the other directions.
        foreach (var entry in Entries.Skip(1).Where(entry => MathF.Abs(entry.Rect.Y - Entries[^1].Rect.Y) < 1))
        {
            entry.Selectable.Navigation = new(NavigationMode.Explicit, Down: BackButton);
            SetNavigationUp(entry.Selectable);
            SetNavigationLeft(entry.Selectable);
            SetNavigationRight(entry.Selectable);
        }
    }

    bool IsSealed(Collectible thing) => thing.Type switch
    {
        WeaponType weapon => Profile.SealedWeapons.Contains(weapon),
        ItemType item => Profile.SealedItems.Contains(item),
        _ => false,
    };

    void ItemClicked(CollectionItemUI entry, ItemType type) => ToggleSeal(entry, Profile.SealedItems, type);

    void WeaponClicked(CollectionItemUI entry, WeaponType type) => ToggleSeal(entry, Profile.SealedWeapons, type);

    void ToggleSeal<T>(CollectionItemUI entry, List<T> seals, T type)
    {
        // Remove returns true only when the type was sealed, so a click on a sealed thing frees
        // its seal even when all are in use. Otherwise a free one is needed: with 3 seals, the
        // third is granted at 2 used and a fourth is refused.
        if (seals.Remove(type))
        {
            SoundManager.PlaySound(SfxType.ClickIn);
            entry.UnSeal();
        }
        else if (SealPanel.SealsUsed(Profile) < Profile.Seals)
        {
            SoundManager.PlaySound(SfxType.Banish);
            seals.Add(type);
            entry.Seal();
        }
        else
        {
            // Every seal is in use, and this one was not among them.
            SoundManager.PlaySound(SfxType.ClickOut);
            return;
        }

        _sealPanel.UpdateValues(Profile);
    }

    void OnUnsealableClicked()
    {
        _sealPanel.ShowWarning();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    void RegisterItemClick(bool isYellowSign)
    {
        if (isYellowSign && IsMagician) return;
        if (isYellowSign) _yellowSignClickCount++;
        if (_yellowSignClickCount >= ClicksForMagician) MakeMagician();
    }

    void MakeMagician()
    {
        IsMagician = true;
        Tweener.Sequence().BoundTo(this)
            .Then(_magicianPanel.TweenScaleY(1, .5f)).Wait(3).Then(_magicianPanel.TweenScaleY(0, .5f));
    }
}
