/*
 * Turns a secret's unlock fields into display-ready lines, each a translated text with a sprite
 * name. Of checks the fields one by one, so a secret can give several rewards, and the popup
 * presents them in the order they are added here.
 */
namespace Gravelight.UI;

/// <summary>One reward of a spell, as the popup presents it.</summary>
public readonly record struct SecretUnlockInfo(string Name, string FrameName)
{
    /// <summary>
    /// Both parts are trimmed, so exactly one space joins them whatever spacing the translations
    /// carry. The name must already be translated.
    /// </summary>
    public static string Unlocked(string name) => $"{Terms.Get("lang/genericPopup_unlocked").TrimEnd()} {name.Trim()}";

    /// <summary>Empty for a secret that gives only gold, or whose gifts the page hands out itself.</summary>
    public static List<SecretUnlockInfo> Of(SecretData secret, DataManager data)
    {
        List<SecretUnlockInfo> rewards = [];
        // The "is var" part always matches and only names the first record; the test that matters
        // is whether the field is set.
        if (secret.characterToUnlock is { } character && data.GetConvertedCharacterData()[character][0] is var hero)
            Add(hero.GetFirstNameLocKey(character), hero.spriteName);
        if (secret.weaponToUnlock is { } weapon)
            Add(data.FirstLevelOf(weapon).GetLocalizedNameTerm(weapon), data.FirstLevelOf(weapon).frameName);
        if (secret.relicToUnlock is { } relic)
            Add(data.AllItems[relic].GetLocalizedNameTerm(relic), data.AllItems[relic].frameName);
        // An arcana without a card is skipped, while the other kinds index straight into their
        // tables and need an entry there.
        if (secret.arcanaToUnlock is { } arcana && data.AllArcanas.TryGetValue(arcana, out var card))
            Add(card.GetLocalizedNameTerm(arcana), card.frameName);
        if (secret.stageToUnlock is { } stage && data.GetConvertedStages()[stage][0] is var place)
            Add(place.GetLocalizedName(stage), place.frameName);
        // Bypasses Add because this wording has the stage name inside the sentence, at %0, instead
        // of after it.
        if (secret.hyperToUnlock is { } hyper && data.GetConvertedStages()[hyper][0] is var hurried)
            rewards.Add(new(
                Terms.Get("lang/genericPopup_unlockedHyper").Replace("%0", Terms.Get(hurried.GetLocalizedName(hyper))),
                hurried.frameName));
        if (secret.powerUpToUnlock is { } powerUp && data.GetConvertedPowerUpData()[powerUp][0] is var rank)
            Add(rank.GetLocalizedName(powerUp), rank.frameName);
        return rewards;

        void Add(string term, string frameName) => rewards.Add(new(Unlocked(Terms.Get(term)), frameName));
    }
}
