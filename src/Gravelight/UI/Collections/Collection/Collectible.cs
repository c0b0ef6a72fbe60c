/*
 * Turns weapons, items and arcana into one kind of record for the collection. Listed takes the
 * visible ones in that order, and an Of overload for each source picks the frame, the texts and
 * whether the thing can be sealed. The flags for found and hidden are read at the moment of
 * listing, so they have to be up to date in the data before Listed is called.
 */
namespace Gravelight.UI;

/// <summary>A weapon, item or arcana, as the collection shows it.</summary>
/// <param name="Type">A <see cref="WeaponType"/>, an <see cref="ItemType"/> or an <see cref="ArcanaType"/>.</param>
public sealed record Collectible(Enum Type, string Icon, string Frame, bool IsFound, bool IsSealable = false)
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public string Tips { get; init; } = "";

    /// <summary>
    /// A weapon is judged by its first record, and one with an empty list of records fails the
    /// pattern; an arcana has to be major as well as not hidden.
    /// </summary>
    public static IEnumerable<Collectible> Listed(DataManager data) =>
    [
        .. data.GetConvertedWeapons().Where(weapon => weapon.Value is [{ hidden: false, alwaysHidden: false }, ..])
            .Select(weapon => Of(weapon.Key, weapon.Value[0])),
        .. data.AllItems.Where(item => item.Value is { hidden: false, alwaysHidden: false })
            .Select(item => Of(item.Key, item.Value)),
        .. data.AllArcanas.Where(card => card.Value is { hidden: false, major: true }).Select(card => Of(card.Key, card.Value)),
    ];

    static Collectible Of(WeaponType type, WeaponData weapon) => new(
        type, weapon.frameName, "frameB", weapon.seen, weapon.sealable)
    {
        Name = TextOr(weapon.GetLocalizedNameTerm(type), weapon.name),
        Description = TextOr(weapon.GetLocalizedDescriptionTerm(type), weapon.description),
        Tips = weapon.tips == "" ? "" : TextOr(weapon.GetLocalizedTipsTerm(type), weapon.tips),
    };

    static Collectible Of(ItemType type, ItemData item) =>
        new(type, item.frameName, item.isRelic ? "frameF" : "frameC", item.seen, item.sealable)
        {
            Name = Terms.Get(item.GetLocalizedNameTerm(type)),
            Description = item.GetLocalizedDescription(type),
            Tips = item.tips == "" ? "" : item.GetLocalizedTips(type),
        };

    static Collectible Of(ArcanaType type, ArcanaData card) => new(type, card.frameName, "frameG", card.unlocked)
    {
        Name = Terms.Get(card.GetLocalizedNameTerm(type)),
        Description = Terms.Get(card.GetLocalizedDescriptionTerm(type)),
    };

    /// <summary>
    /// The plain text of the record steps in when the term is missing or its translation is empty.
    /// </summary>
    static string TextOr(string term, string fallback) => Terms.TryGet(term, out var text) && text != "" ? text : fallback;
}
