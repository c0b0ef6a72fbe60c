using System.Globalization;

namespace Gravelight.Data;

/// <summary>How the content records turn terms and numbers into text.</summary>
static class DataText
{
    public static string Translate(string term) => Terms.Get(term).Replace(@"\n", "<br>");

    // Seven digits, or 0.15f * 100 would read 15.000001.
    public static string Describe(string term, float value, string unit = "") =>
        Translate(term).Replace("%0", value.ToString("G7", CultureInfo.InvariantCulture) + unit);

    public static float Round(float value, int decimalPlaces) =>
        (float)Math.Round((decimal)value, decimalPlaces, MidpointRounding.AwayFromZero);
}
