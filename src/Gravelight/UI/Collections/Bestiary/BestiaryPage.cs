/*
 * Fills the bestiary and shows one enemy at a time. Each showing of the page rebuilds the list in
 * Populate and selects its first entry; an entry that is selected calls SetInfoPanel, which sums
 * the kills and goes to Describe or Conceal. Both write to the same labels and display, so each
 * has to replace what the last enemy left there.
 */
namespace Gravelight.UI;

/// <summary>The enemies by number, with what is known of those that have been defeated.</summary>
public sealed partial class BestiaryPage : CataloguePage<EnemyItemUI>
{
    const float HealthFactor = 10;

    Dictionary<EnemyType, List<EnemyData>> Enemies => Data.GetConvertedEnemyData();

    public void SetInfoPanel(EnemyType type, EnemyData data)
    {
        // Kills of variants count for the enemy too: 0 of its own and 2 of a variant give 2 and
        // open the entry. A sum below zero is shown as 0 and keeps the entry closed.
        var kills = KillsOf(type) + data.bVariants.Sum(KillsOf);
        _killCount.Text = $"{Terms.Get("lang/bestiary_defeated")} {Math.Max(0, kills):N0}";
        _enemyNotFoundImage.SetShown(kills <= 0);
        if (kills > 0) Describe(type, data);
        else Conceal();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        PageMusic.PlaySoundTrack(BgmType.BGM_Bestiary);
        Populate();
        NavigationWrap();
    }

    protected override void OnHideStart(GameObject obj)
    {
        base.OnHideStart(obj);
        PageMusic.Stop();
    }

    /// <summary>
    /// Trims the separators left at the end, so "Ice, " becomes "Ice"; text with nothing else in it
    /// becomes a dash.
    /// </summary>
    static string Listing(string text) => text.TrimEnd(',', ' ') is { Length: > 0 } listing ? listing : "-";

    static IEnumerable<string> ResistancesOf(EnemyData data)
    {
        if (data.res_Freeze > 0) yield return "lang/res_Freeze";
        if (data.res_Rosary > 1) yield return "lang/res_Rosary";
        if (data.res_Debuffs > 1) yield return "lang/res_Debuffs";
        if (data.res_Corridor > 1) yield return "lang/res_Knockback";
    }

    /// <summary>
    /// Needs at least one value, since Min and Max throw on an empty sequence. Values 10 and 30
    /// give "10 - 30", equal ones a single number.
    /// </summary>
    static string RangeOf(IEnumerable<float> values) =>
        (values.Min(), values.Max()) is var (min, max) && min == max ? $"{min:G7}" : $"{min:G7} - {max:G7}";

    long KillsOf(EnemyType type) => Profile.KillCount.GetValueOrDefault(type);

    void Populate()
    {
        ClearSpawned();
        foreach (var (type, levels) in Enemies.Where(enemy => enemy.Value[0].bInclude))
        {
            var hasKilled = KillsOf(type) > 0 || levels[0].bVariants.Any(Profile.KillCount.ContainsKey);
            // AddEntry runs before the arguments are worked out, so Entries.Count - 1 is already
            // the new entry's own index, 0 for the first.
            AddEntry(EnemyItemUI.Template).SetData(type, Entries.Count - 1, levels[0], this, hasKilled);
        }

        SetTitle(Entries.Count(entry => KillsOf(entry.Type) > 0), Entries.Count);
        Entries[0].Selectable.Select();
    }

    void Conceal()
    {
        foreach (var line in (Label[])[_foundIn, _resistances, _skills, _hp, _power, _speed]) line.Text = "?";
        _description.Text = UnknownText;
        _environmentBackground.Sprite = SpriteManager.GetSprite("background_forest");
        _display.ClearExistingEnemyAnims();
    }

    void Describe(EnemyType type, EnemyData data)
    {
        // The enemy's own record stays first, as SpawnEnemyAnimations takes family[0] for it;
        // variants without a record are left out.
        List<EnemyData> family = [data, .. data.bVariants.Where(Enemies.ContainsKey).Select(variant => Enemies[variant][0])];
        SetDescription(type, data);
        SetFoundIn(data);
        SetResistances(data);
        SetSkills(data);
        SetBackground(data);
        SetHp(family);
        _display.SpawnEnemyAnimations(type, family);
    }

    void SetDescription(EnemyType type, EnemyData data) =>
        _description.Text = data.bDesc == "" ? UnknownText : data.GetLocalizedBestiaryDescription(type);

    void SetFoundIn(EnemyData data)
    {
        var names = data.bPlaces.Select(place => Terms.Get(Data.GetConvertedStages()[place][0].GetLocalizedName(place)));
        _foundIn.Text = Listing(string.Join(", ", names));
    }

    void SetResistances(EnemyData data) =>
        _resistances.Text = Listing(string.Concat(ResistancesOf(data).Select(term => Terms.Get(term))));

    /// <summary>
    /// The terms are spelt without underscores, so a skill A_B is looked up as "lang/AB".
    /// </summary>
    void SetSkills(EnemyData data) =>
        _skills.Text = Listing(string.Join(", ", data.skills.Select(skill => Terms.Get($"lang/{skill}".Replace("_", "")))));

    void SetBackground(EnemyData data)
    {
        if (data.bPlaces.Count == 0) return;
        _environmentBackground.Sprite = SpriteManager.GetSprite(Data.GetConvertedStages()[Rng.Pick(data.bPlaces)][0].bestiaryBG);
    }

    /// <summary>Health, power and speed, each as the range that the family covers.</summary>
    void SetHp(List<EnemyData> family)
    {
        _hp.Text = RangeOf(family.Select(member => member.maxHp * HealthFactor));
        _power.Text = RangeOf(family.Select(member => member.power));
        _speed.Text = RangeOf(family.Select(member => member.speed));
    }
}
