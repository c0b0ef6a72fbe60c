/*
 * Builds a row with a coin icon and a gold label that SetPrice rewrites.
 */
namespace Gravelight.UI;

/// <summary>A coin and a sum.</summary>
public sealed class PriceUI : UIComponent
{
    public required Label Text { get; init; }

    public static PriceUI AddTo(UIComponent parent)
    {
        var row = parent.Row(9).Named("Price");
        row.Icon(42, "CoinGold");
        return row.Add(new PriceUI { Text = row.Label().OneLine().Tint(Theme.Gold) });
    }

    /// <summary>
    /// Seven significant digits: 1234567 prints whole, 12345678 as 1.234568E+07.
    /// </summary>
    public void SetPrice(float price) => Text.Text = $"{price:G7}";
}
