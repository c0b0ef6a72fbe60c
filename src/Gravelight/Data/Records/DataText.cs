using System.Globalization;

namespace Gravelight.Data;

/// <summary>How the content records turn terms and numbers into text.</summary>
static class DataText
{
    public static string Translate(string term) => Terms.Get(term).Replace(@"\n", "<br>");

    // Seven digits, or 0.15f * 100 would read 15.000001.
    public static string Describe(string term, float value, string unit = "") =>
        Translate(term).Replace("%0", value.ToString("G7", CultureInfo.InvariantCulture) + unit);

    /// <summary>The value as it reads written with that many fixed decimals (0.25 reads 0.2, 0.35f reads 0.3).</summary>
    public static float Round(float value, int decimalPlaces) =>
        float.TryParse(value.ToString("F" + decimalPlaces, CultureInfo.InvariantCulture), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var rounded) ? rounded : value;
}
