/*
 * Rebuilds a row of relic icons at each SetRelics call, from the stage's data and the player's
 * collection.
 */
namespace Gravelight.UI;

/// <summary>Fills the row on its object with a stage's relics, ticking those that have been found.</summary>
public sealed class RelicPanel : UIComponent
{
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    public void SetRelics(StageData stage)
    {
        var collected = _playerOptions.Config.CollectedItems;
        // Yellow relics join only once RELIC_YELLOW is collected; Union drops duplicates.
        var relics = stage.relics.Union(collected.Contains(ItemType.RELIC_YELLOW) ? stage.yellowRelics : []).ToList();
        Rect.Clear();
        foreach (var relic in relics)
        {
            var icon = this.Icon(54, SpriteManager.GetSprite(_data.AllItems[relic].frameName)).Named($"{relic}");
            // Found relics are half transparent beneath their tick.
            if (collected.Contains(relic)) icon.Tint(Color.White.WithAlpha(.5f)).Icon(36, Theme.Art("tick")).At(12, -12);
        }

        // A stage without relics hides the row.
        this.SetShown(relics.Count > 0);
    }
}
