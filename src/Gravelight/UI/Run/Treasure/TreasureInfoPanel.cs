/*
 * Shows the weapon prizes once the chest's show is over. AddTo builds the card, and Initialize
 * filters the prizes and starts a tween sequence that unfolds the card, waits, folds it and has
 * ShowReward fill in the next prize. Reset ends the sequence and hides the card; the page calls it
 * both before a show and when hiding.
 */
namespace Gravelight.UI;

/// <summary>A card that unfolds after a chest's show and describes its weapon prizes, one after another.</summary>
public sealed class TreasureInfoPanel : UIComponent
{
    const float FoldSeconds = .5f, StaySeconds = 4.5f;

    [Inject] readonly DataManager _data = null!;

    List<TreasurePrizeTypePair> _rewards = [];
    int _prizeIndex;
    Sequence? _cycle;
    Label _name = null!, _description = null!, _page = null!, _level = null!;
    Image _icon = null!;

    public static TreasureInfoPanel AddTo(UIComponent parent)
    {
        var row = parent.Row(18).Framed(Surface.Card);
        // Added to the row itself rather than as a child, so scaling this component's Transform
        // folds the whole card.
        var panel = row.Add(new TreasureInfoPanel());
        panel._icon = row.Box("Slot").Size(102).Icon(78);
        row.Column(0).Grow().With(text =>
        {
            text.Row().Tall(45).With(header =>
            {
                panel._name = header.Label().Large().Left().OneLine().Tint(Theme.Gold).Grow();
                panel._level = header.Label().OneLine().Tint(Theme.Muted);
            });
            text.Row().Grow().With(body =>
            {
                panel._description = body.Label().Left().Grow();
                panel._page = body.Label().Small().OneLine().Aligned(Align.BottomRight).Tint(Theme.Muted);
            });
        });
        return panel;
    }

    /// <summary>Turns each prize's level into an index of its weapon's levels, so it must be called once for a chest.</summary>
    public void Initialize(List<TreasurePrizeTypePair> prizes)
    {
        _rewards = prizes.FindAll(prize => prize.prizeWeapon != WeaponType.VOID && prize.prizeType != PrizeType.FILLER);
        // The prizes are shared objects, so the change shows in _rewards and in the caller's list
        // as well. Level 4 becomes index 3, and both 1 and 0 become 0; a second call would take 3
        // down to 2.
        foreach (var prize in prizes) prize.Level = Math.Max(prize.Level - 1, 0);
        Reset();
        // Reset has just hidden the card, so a chest without weapon prizes leaves it hidden. This
        // also keeps the remainder in StartCycle from dividing by zero.
        if (_rewards.Count == 0) return;

        this.SetShown(true);
        StartCycle();
    }

    public void Reset()
    {
        _cycle?.Kill();
        this.SetShown(false);
    }

    /// <summary>Each reward unfolds, stays and folds away once; the card ends folded.</summary>
    void StartCycle()
    {
        ShowReward(0);
        Transform.LocalScale = Vector2.UnitX;
        // One round takes .5 + 4.5 + .5 = 5.5 seconds. The text changes while the card is folded
        // flat, so the swap is not seen. After the last reward the remainder wraps round to the
        // first, which is filled in but stays folded.
        _cycle = Tweener.Sequence().Then(Transform.TweenScaleY(1, FoldSeconds)).Wait(StaySeconds)
            .Then(Transform.TweenScaleY(0, FoldSeconds)).Call(() => ShowReward((_prizeIndex + 1) % _rewards.Count))
            .Repeat(_rewards.Count).BoundTo(this);
    }

    /// <summary>
    /// An empty translation counts as a missing one.
    /// </summary>
    static string Translated(string term, string fallback) => Terms.TryGet(term, out var text) && text != "" ? text : fallback;

    static void LogMissingLevel(WeaponType type, int level, int levels)
    {
        var error = $"Trying to get level data for {type} at level {level}. Data contains {levels} levels.";
        Log.Error(error);
        List("Weapon Store", LevelUpFactory.WeaponStore);
        List("Excluded Weapons", LevelUpFactory.ExcludedWeapons);
        List("Banished Weapons", LevelUpFactory.BanishedWeapons);
        List("Special Weapons", LevelUpFactory.SpecialWeapons);
        Log.Error(error);

        static void List(string name, List<WeaponType> types) =>
            Log.Info($"Current {name}:\n{string.Concat(types.Select(weapon => $"{weapon}\n"))}");
    }

    void ShowReward(int index)
    {
        _prizeIndex = index;
        var (type, level) = (_rewards[index].prizeWeapon, _rewards[index].Level);
        var levels = _data.GetConvertedWeapons()[type];
        // Name, icon and backdrop come from the first level whatever the prize's level, so a
        // weapon needs at least one level in the data.
        var first = levels[0];
        // A level beyond the data is logged and not fatal: the description below falls back to the
        // general one.
        if (level >= levels.Count) LogMissingLevel(type, level, levels.Count);

        _name.Text = Translated(first.GetLocalizedNameTerm(type), first.name);
        // Index 0 is a new weapon and gets the general description; index 3 gets the text of
        // levels[3] and is labelled as level 4.
        _description.Text = level == 0 || level >= levels.Count
            ? Translated(first.GetLocalizedDescriptionTerm(type), first.description)
            : first.GetLocalizedDescriptionForLevel(levels[level], type).WithoutLastBreak();
        _page.Text = $"{index + 1}/{_rewards.Count}";
        _page.SetShown(_rewards.Count > 1);
        _level.Text = $"{Terms.Get("lang/weapon_level_")}{level + 1}";
        _icon.Sprite = SpriteManager.GetSprite(first.frameName);
        this.Backing.Color = LevelUpItemUI.BackdropOf(first);
    }
}
