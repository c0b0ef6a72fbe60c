/*
 * Compares the texts in the data records with the terms of the same records. Each block asks the
 * record for its term keys and passes them on with the record's own text to Same, which wants both
 * equal, or to Present where the term alone is checked. Records with levels, ranks or minutes are
 * read at the first entry, which holds the texts.
 */
namespace Gravelight.Workbench;

/// <summary>Every record has its English terms, and says the same itself: some pages show the one, some the other.</summary>
sealed class DataTermRule : DataRule
{
    protected override void Examine()
    {
        foreach (var (type, levels) in Each(Weapons))
        {
            Same(levels[0].GetLocalizedNameTerm(type), levels[0].name);
            Same(levels[0].GetLocalizedDescriptionTerm(type), levels[0].description);
            Same(levels[0].GetLocalizedTipsTerm(type), levels[0].tips, mayBeEmpty: true);
        }
        foreach (var (type, levels) in Each(Characters))
        {
            // Three braces print one literal brace around the value: for PAVONE the key ends in
            // "{PAVONE}prefix".
            Same($"{CharacterData.LocalizePrefix}{{{type}}}prefix", levels[0].prefix, mayBeEmpty: true);
            Same(levels[0].GetFirstNameLocKey(type), levels[0].charName);
            Same(levels[0].GetSurNameLocKey(type), levels[0].surname, mayBeEmpty: true);
            Same(levels[0].GetDescriptionLocKey(type), levels[0].description);
        }
        // The filter runs lazily between two steps of Each, so the place still belongs to the
        // enemy in the loop body. Enemies outside the bestiary need no terms.
        foreach (var (type, levels) in Each(Enemies).Where(pair => pair.Item2[0].bInclude))
        {
            Same(levels[0].GetLocalizedBestiaryNameTerm(type), levels[0].bName);
            Same(levels[0].GetLocalPrefix(type) + "bDesc", levels[0].bDesc);
        }
        foreach (var (type, minutes) in Each(Stages))
        {
            Same(minutes[0].GetLocalizedName(type), minutes[0].stageName);
            Same(minutes[0].GetLocalizedDescription(type), minutes[0].description);
            Same(minutes[0].GetLocalizedTips(type), minutes[0].tips);
            Same(minutes[0].GetLocalizedHyperTips(type), minutes[0].hyperTips);
        }
        foreach (var (type, item) in Each(Data.AllItems))
        {
            Same(item.GetLocalizedNameTerm(type), item.name);
            Same(item.GetLocalizedDescriptionTerm(type), item.description);
            Same(item.GetLocalizedTipsTerm(type), item.tips, mayBeEmpty: true);
        }
        foreach (var (type, ranks) in Each(PowerUps))
        {
            Same(ranks[0].GetLocalizedName(type), ranks[0].name);
            // The description is not compared with the record, so a difference between them goes
            // unreported here.
            Present(ranks[0].GetLocalizedDescription(type));
        }
        foreach (var (type, card) in Each(Data.AllArcanas))
        {
            Same(card.GetLocalizedNameTerm(type), card.name);
            Present(card.GetLocalizedDescriptionTerm(type));
        }
        foreach (var (type, record) in Each(Data.AllAchievements)) Same(record.GetLocalizedDescription(type), record.description);
        foreach (var (type, secret) in Each(Data.AllSecrets)) Same(secret.GetLocalizedDescriptionTerm(type), secret.description);
        // Built by hand with literal braces, as in "musicLang/{BGM_Forest}title".
        foreach (var (type, track) in Each(Data.AllMusicData)) Same($"musicLang/{{{type}}}title", track.title);
    }

    void Present(string term) => Demand(Terms.TryGet(term, out var text) && text != "", $"lacks the term {term}");

    /// <summary>
    /// With mayBeEmpty an empty text is accepted if the record's own is empty too, but the term
    /// itself must still exist. Without it, a missing term gives two faults, one from Present and
    /// one from the comparison.
    /// </summary>
    void Same(string term, string own, bool mayBeEmpty = false)
    {
        if (!mayBeEmpty) Present(term);
        Demand(Terms.TryGet(term, out var text) && text == own, $"the term {term} should read \"{own}\"");
    }
}
