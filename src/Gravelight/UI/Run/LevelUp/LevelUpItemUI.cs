namespace Gravelight.UI;

/// <summary>One offer of a level-up: a weapon or passive item, a limit break, or gold or food.</summary>
public sealed class LevelUpItemUI : SelectableUI
{
    public const float Height = 156;

    /// <summary>The colour of an evolution's backdrop, a special offer's, and a limit break's level.</summary>
    public static readonly Color Yellow = ColourHelper.HexToColor("0xffff00");

    static readonly Color Plain = ColourHelper.HexToColor("0xffffff");

    /// <summary>A standing offer's name keeps to a narrower, lower line than an ordinary one's.</summary>
    static readonly Vector2 SpecialNameSize = new(400, 23.7f);

    public static readonly Template<LevelUpItemUI> Template = Theme.Entry<LevelUpItemUI>(entry => entry.Layout());

    Label _name = null!, _level = null!, _new = null!, _description = null!;
    UIComponent _evoHint = null!;
    Image _evoIcon = null!;
    LevelUpPage _page = null!;
    ItemType _itemType;

    /// <summary>VOID for an item or a limit break.</summary>
    public WeaponType Type { get; private set; }

    public WeightedLimitBreak? LimitBreakData { get; private set; }
    public Image Icon { get; private set; } = null!;

    /// <summary>The backdrop of a prize: evolutions stand out.</summary>
    public static Color BackdropOf(WeaponData data) => data.isEvolution ? Yellow : Plain;

    /// <param name="newLevel">The index of the level that taking it gives: 0 for what is not held yet.</param>
    /// <param name="evoIcon">The held item that it would evolve with, if that is to be hinted at.</param>
    public void SetWeaponData(
        LevelUpPage page, WeaponType type, WeaponData data, WeaponData levelData, int newLevel, Sprite? evoIcon)
    {
        (_page, Type) = (page, type);
        ShowWeapon(type, data);
        _evoHint.SetShown(evoIcon is not null);
        _evoIcon.Sprite = evoIcon;

        var isNew = newLevel == 0;
        _new.SetShown(isNew);
        _level.SetShown(!isNew);
        _level.Text = $"{Terms.Get("lang/weapon_level_")}{newLevel + 1}";
        if (!isNew) Describe(data.GetLocalizedDescriptionForLevel(levelData, type));
        else if (type == WeaponType.PANDORA)
            Describe(data.GetDescription("weaponLevelUp_override_torronasbox1", levelData.power * 100));
        else _description.Term = levelData.GetLocalizedDescriptionTerm(type);

        if (!isNew && type == WeaponType.PENTAGRAM) Log.Info($"Duration : {levelData.duration}");
        if (_description.Text == "") Log.Warning("Description NULL... Uh oh");
    }

    public void SetItemData(ItemType type, ItemData data, LevelUpPage page)
    {
        (_page, _itemType, GameObject.Name) = (page, type, data.name);
        _name.Term = data.GetLocalizedNameTerm(type);
        Icon.Sprite = SpriteManager.GetSprite(data.frameName);
        Describe(data.GetLocalizedDescription(type));
        if (!data.isSpecialOption) return;
        // In small type, so that its line does not shrink the other offers' names with it.
        _name.Small().Grow(0).Size(SpecialNameSize.X, SpecialNameSize.Y);
        this.Backing.Color = new Color(1, 1, 0, 1);
        _new.SetShown(false);
    }

    public void SetLimitBreakData(LevelUpPage page, WeightedLimitBreak offer, Weapon weapon, WeaponData data)
    {
        (_page, LimitBreakData) = (page, offer);
        ShowWeapon(offer.WeaponType, data);
        _level.SetShown(true);
        (_level.Text, _level.Color) = ($"Level:{weapon.LimitBreakLevel + weapon.Level + 2}", Yellow);
        Describe(ParseLimitBreakData(offer.KeyValues));
    }

    public void Select()
    {
        if (LimitBreakData is not null) _page.SelectLimitBreak(LimitBreakData);
        else if (Type != WeaponType.VOID) _page.SelectWeapon(Type, this);
        else _page.SelectItem(_itemType);
    }

    /// <summary>Unlike the text over the character's head, nothing here is rounded.</summary>
    static string ParseLimitBreakData(LimitBreakData bonus)
    {
        return Line("might", bonus.power * 10) + Line("area", bonus.area * 100) + Line("speed", bonus.speed * 100)
            + Line("amount", bonus.amount) + Line("passes", bonus.penetrating) + Line("duration", bonus.duration)
            + Line("cooldown", bonus.cooldown * -100) + Line("critical", bonus.critChance * 100)
            + Line("chance", bonus.chance * 100);

        static string Line(string stat, float? value) =>
            value is { } gain ? DataText.Describe($"lang/limitBreak_{stat}", gain) : "";
    }

    void ShowWeapon(WeaponType type, WeaponData data)
    {
        GameObject.Name = data.name;
        _name.Term = data.GetLocalizedNameTerm(type);
        Icon.Sprite = SpriteManager.GetSprite(data.frameName);
        this.Backing.Color = BackdropOf(data);
    }

    void Describe(string lines) => _description.Text = lines.WithoutLastBreak();

    void Layout()
    {
        Clicker.Binding = Select;
        this.Tall(Height).Row(21).Padded(new Insets(21, 12)).With(row =>
        {
            Icon = row.Icon(Theme.Pick(90, 78));
            row.Column(0).Grow().With(text =>
            {
                text.Row().Tall(48).With(header =>
                {
                    header.Alignment = Align.Left;
                    _name = header.Label().Large().Left().OneLine().Tint(Theme.Gold).Grow();
                    _new = header.Label("lang/levelup_new").OneLine().Tint(Theme.Good).Hidden();
                    _level = header.Label().OneLine().Tint(Theme.Muted).Hidden();
                });
                text.Row().Grow().With(body =>
                {
                    _description = body.Label().Left().Grow();
                    _evoHint = body.Column(0).Wide(84).Hidden().With(hint =>
                    {
                        hint.Label("lang/levelup_evolves").Small().OneLine().Tint(Theme.Gold);
                        _evoIcon = hint.Icon(48);
                    });
                });
            });
        });
    }
}
