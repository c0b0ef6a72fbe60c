/*
 * Lists evolution recipes as rows, with a question mark wherever the player's profile does not yet
 * justify a picture. Init rebuilds everything: it copies the types of the carried items into
 * _owned, filters the weapon data into recipes and hands them to AddRow, which fills a row and
 * then sets its dimming and visibility. The checks further down read _owned, so it must be filled
 * before the recipes are enumerated, and it stays as it is until the next Init.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.UI;

/// <summary>The pause page's book of evolutions, as far as the player has discovered them.</summary>
public sealed class GrimoireManager : UIComponent
{
    const int MaxRows = 21;

    static readonly WeaponType[] CommonKnowledge = [HOLY_MISSILE, VAMPIRICA, SCYTHE, THOUSAND];

    /// <summary>These stand beside the other half of their pair with no sign between.</summary>
    static readonly WeaponType[] SecondHalves = [GOLD, RIGHT];

    /// <summary>Items after which a row leaves a little more room.</summary>
    static readonly WeaponType[] WideItems = [SILVER, RIGHT];

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly GameSessionData _session = null!;
    List<WeaponType> _owned = [];

    public List<EvolutionItemUI> Rows { get; } = [];

    PlayerOptionsData Profile => _playerOptions.Config;
    List<Equipment> Weapons => _session.ActiveCharacter.WeaponsManager.ActiveEquipment;
    List<Equipment> Accessories => _session.ActiveCharacter.AccessoriesManager.ActiveEquipment;

    public static GrimoireManager AddTo(UIComponent parent) =>
        parent.Grid(Theme.Pick(387, 297), EvolutionItemUI.Height, columns: 2, spacing: Theme.Pick(6, 3))
            .Framed(Surface.Well).Aligned(Align.Top).Add(new GrimoireManager());

    public void Init()
    {
        Rect.Clear();
        Rows.Clear();
        _owned = [.. Weapons.Concat(Accessories).Select(item => item.Type)];
        // TRIASSO3 gets no row of its own because the row of TRIASSO2 shows it. Recipes without
        // ingredients are dropped because AddRow reads the first ingredient.
        var recipes = _data.GetConvertedWeapons()
            .Where(weapon => weapon.Value[0].evolvesFrom is not null)
            .Select(weapon => new EvolutionData(weapon.Key, weapon.Value[0].evolvesFrom!, weapon.Value[0].requires ?? []))
            .Where(recipe => recipe is { weapon: not TRIASSO3, Ingredients.Count: > 0 } && !NeedsYellowSign(recipe));
        // Rows that AddRow goes on to hide count towards the limit too, since the cut is made
        // before visibility is decided.
        foreach (var recipe in recipes.Take(MaxRows)) AddRow(recipe);
    }

    void AddRow(EvolutionData recipe)
    {
        var row = EvolutionItemUI.Template.Create(Transform);
        row.Recipe = recipe;
        if (recipe.weapon == TRIASSO2) CreateTriassoContainer(row);
        else CreateWeaponContainer(row, recipe);

        var isOwned = _owned.Contains(recipe.weapon);
        row.IsDimmed = !isOwned && !CanBeCompleted(recipe);
        row.SetShown(isOwned || IsRevealed(recipe) || IsKnownWeapon(recipe.Ingredients[0]));
        Rows.Add(row);
    }

    /// <summary>
    /// A revealed recipe shows all its ingredients; otherwise only unlocked, non-passive ones get a
    /// picture. The result asks for CollectedWeapons itself, so an uncollected CommonKnowledge
    /// recipe has its ingredients pictured but ends in a question mark.
    /// </summary>
    void CreateWeaponContainer(EvolutionItemUI row, EvolutionData recipe)
    {
        foreach (var (index, type) in recipe.Ingredients.Index())
        {
            if (index > 0 && !SecondHalves.Contains(type)) row.AddSymbol("+");
            Write(row, type, IsRevealed(recipe) || IsKnownWeapon(type));
        }

        var isCollected = Profile.CollectedWeapons.Contains(recipe.weapon);
        row.AddSymbol("=");
        Write(row, recipe.weapon, isCollected);
        if (isCollected && _owned.Contains(recipe.weapon)) row.MarkAchieved();
    }

    void CreateTriassoContainer(EvolutionItemUI row)
    {
        var isKnown = Profile.CollectedWeapons.Contains(TRIASSO1) || Profile.UnlockedWeapons.Contains(TRIASSO1);
        Write(row, TRIASSO1, isKnown);
        row.AddSymbol("=");
        Write(row, TRIASSO2, isKnown);
        row.AddSymbol("=");
        Write(row, TRIASSO3, isKnown);
    }

    void Write(EvolutionItemUI row, WeaponType type, bool isKnown)
    {
        var advance = WideItems.Contains(type) ? EvolutionItemUI.PairAdvance : EvolutionItemUI.ItemAdvance;
        if (isKnown) row.AddItem(_data.IconOf(type), _owned.Contains(type), advance);
        else row.AddQuestionMark(advance);
    }

    /// <summary>
    /// True when a required item is neither carried nor unlocked and its first level is marked
    /// isSpecialOnly; Init then leaves the recipe out altogether.
    /// </summary>
    bool NeedsYellowSign(EvolutionData recipe) =>
        recipe.requires.Except(_owned).Except(Profile.UnlockedWeapons).Any(type => _data.FirstLevelOf(type).isSpecialOnly);

    bool IsRevealed(EvolutionData recipe) =>
        Profile.CollectedWeapons.Contains(recipe.weapon) || CommonKnowledge.Contains(recipe.weapon);

    bool IsKnownWeapon(WeaponType type) => Profile.UnlockedWeapons.Contains(type) && !IsPassive(type);

    bool IsPassive(WeaponType type) => _data.FirstLevelOf(type).isPowerUp;

    /// <summary>
    /// Each missing item must be unlocked or lie on the stage, and all must fit the free slots,
    /// with passives and weapons counted apart. With SelectedMaxWeapons at 6 and 5 weapons carried,
    /// one missing weapon fits and two do not. Math.Max keeps an overfull loadout from yielding
    /// negative room, which would fail even a recipe that lacks nothing.
    /// </summary>
    bool CanBeCompleted(EvolutionData recipe)
    {
        var missing = recipe.Ingredients.Except(_owned).ToList();
        var onStage = GM.Core.StagePickups.OfType<PickupWeapon>().Select(pickup => pickup.WeaponType);
        var passives = missing.Count(IsPassive);
        return !missing.Except(Profile.UnlockedWeapons).Except(onStage).Any()
            && passives <= Math.Max(0, EquipmentManager.MaxCapacity - Accessories.Count)
            && missing.Count - passives <= Math.Max(0, Profile.SelectedMaxWeapons - Weapons.Count);
    }
}
