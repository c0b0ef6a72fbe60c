/*
 * Walks the achievements and then the secrets, demanding a record for each enum value. Their
 * rewards are looked up by name in the other documents, where an empty name means no such reward
 * and passes. Secrets that are spells or carry a spell text go on to ExamineSpell, which compares
 * that text with those of all other secrets.
 */
using System.Text.RegularExpressions;
using static Gravelight.Data.SecretType;

namespace Gravelight.Workbench;

/// <summary>Every achievement and secret gives something that exists, and every spell can be typed.</summary>
sealed partial class RewardDataRule : DataRule
{
    /// <summary>
    /// Must match isModifier exactly: a spell listed without the flag is a fault, and so is a flag
    /// on a secret that is not listed.
    /// </summary>
    static readonly SecretType[] RunSpells = [PopTheCorn, IWantToSeeItAgain, Festival, Jupiter, Mars];

    /// <summary>The code that grants these relies on the secret to bring the character.</summary>
    static readonly Dictionary<SecretType, CharacterType> FoundCharacters = new()
    {
        [UnderTheCoffin] = CharacterType.ARENGIJUS,
        [PureHeart] = CharacterType.PAVONE,
        [EdgeOfTheWorld] = CharacterType.FINO,
        [HearTheThunder] = CharacterType.SCOREJ,
        [MaFaiPianooo] = CharacterType.AVATAR,
    };

    /// <summary>
    /// One or more of the lower-case letters, the digit 1 and the hyphen. "moon-1" passes; "Moon",
    /// "moon 1" and the empty text do not.
    /// </summary>
    [GeneratedRegex("^[a-z1-]+$")]
    private static partial Regex Typeable { get; }

    protected override void Examine()
    {
        foreach (var (type, record) in Each(Data.AllAchievements, Enum.GetValues<AchievementType>()))
            ExamineAchievement(type, record);
        foreach (var (type, secret) in Each(Data.AllSecrets, Enum.GetValues<SecretType>()))
        {
            ExamineSecret(type, secret);
            // A spell with an empty text is examined too, and fails there.
            if (secret.isSpell || secret.spell != "") ExamineSpell(secret);
        }
    }

    void ExamineAchievement(AchievementType type, AchievementData record)
    {
        Demand(record.Type == type && !record.achieved, "Type must be its own key, and achieved false");
        DemandNamed(Stages, record.stageToUnlock);
        DemandNamed(Stages, record.hyperToUnlock);
        DemandNamed(Weapons, record.weaponToUnlock);
        DemandNamed(Weapons, record.weaponIcon);
        DemandNamed(Characters, record.characterToUnlock);
        DemandNamed(PowerUps, record.powerUpToUnlock);
        DemandNamed(Data.AllItems, record.relicToUnlock);
        // The card is given by number and not by name: "3" is parsed, cast and looked up, while a
        // card's name fails to parse.
        Demand(record.arcanaToUnlock == ""
            || (int.TryParse(record.arcanaToUnlock, out var card) && Data.AllArcanas.ContainsKey((ArcanaType)card)),
            "arcanaToUnlock must be a card's number");

        // Joined just to see whether any of them is filled; the joined text itself has no meaning.
        var unlocks = string.Concat(record.stageToUnlock, record.hyperToUnlock, record.weaponToUnlock, record.characterToUnlock,
            record.powerUpToUnlock, record.relicToUnlock, record.arcanaToUnlock);
        Demand(unlocks != "" || (record.goldPrize > 0 && record.weaponIcon != ""), "needs an unlock, or gold and a weaponIcon");
    }

    void ExamineSecret(SecretType type, SecretData secret)
    {
        Demand(!secret.achieved, "achieved must be false");
        Demand(secret.isModifier == RunSpells.Contains(type), "exactly the spells that start a run are isModifier");
        Demand(secret.isSpell || secret.characterToUnlock is not null, "a listed secret must name a character");
        if (FoundCharacters.TryGetValue(type, out var found)) Demand(secret.characterToUnlock == found, $"must unlock {found}");
        // A reward that is null turns into an empty text here, which DemandNamed lets pass, so
        // these rewards are optional.
        DemandNamed(Characters, $"{secret.characterToUnlock}");
        DemandNamed(Weapons, $"{secret.weaponToUnlock}");
        DemandNamed(Stages, $"{secret.stageToUnlock}");
        DemandNamed(Stages, $"{secret.hyperToUnlock}");
        DemandNamed(PowerUps, $"{secret.powerUpToUnlock}");
    }

    void ExamineSpell(SecretData secret)
    {
        var all = Data.AllSecrets.Values;
        Demand(Typeable.IsMatch(secret.spell), "its spell has keys that the page lacks");
        // The longest text among the isSpell secrets is the measure, so this can fail only for a
        // secret that has a spell text without being isSpell.
        Demand(all.Any(other => other.isSpell && other.spell.Length >= secret.spell.Length), "its spell does not fit the box");
        // A spell counts as typed as soon as its text appears, wherever it starts. With "corn" and
        // "popcorn" the fault is placed at "popcorn", as typing it would complete "corn" on the
        // way; two equal spells are reported at both.
        foreach (var other in all.Where(other => other != secret && other.spell != ""))
            Demand(!secret.spell.Contains(other.spell), $"typing '{secret.spell}' casts '{other.spell}' first");
    }
}
