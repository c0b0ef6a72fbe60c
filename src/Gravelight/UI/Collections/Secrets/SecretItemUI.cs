/*
 * Shows one secret as a ticked or unticked entry and, when selected, passes its data to the page's
 * info panel. SetData must run before the entry can be selected, since OnSelected uses the page
 * and secret stored there.
 */
namespace Gravelight.UI;

/// <summary>A riddle in the list of secrets.</summary>
public sealed class SecretItemUI : TickedEntry
{
    SecretsPage _page = null!;
    SecretData _data = null!;

    public static Template<SecretItemUI> Template { get; } = Theme.Entry<SecretItemUI>(entry => entry.LayOut());

    public SecretType Type { get; private set; }

    public void SetData(DataManager dataManager, SecretsPage page, SecretData data, SecretType type, bool hasAchieved)
    {
        (_page, _data, Type) = (page, data, type);
        // GetRewardSprite reads _data, so the fields have to be set before this line.
        var reward = hasAchieved ? GetRewardSprite(dataManager) : null;
        Show(data.GetLocalizedDescriptionTerm(type), reward ?? SpriteManager.GetSprite("QuestionMark"), hasAchieved);
    }

    protected override void OnSelected() => _page.SetInfoPanel(_data, Type, IsTicked);

    /// <summary>
    /// A character's portrait comes first, then the second reward; if both are missing, SetData
    /// falls back to the question mark.
    /// </summary>
    Sprite? GetRewardSprite(DataManager dataManager)
    {
        var portrait = _data.characterToUnlock is { } type ? dataManager.GetConvertedCharacterData()[type][0].portraitName : null;
        return SpriteManager.FindSprite(portrait) ?? _data.GetSecondReward(dataManager);
    }
}
