namespace Gravelight.Data;

/// <summary>One rank of a shop power-up. The same entry also reads as a <see cref="ModifierStats"/> block.</summary>
public sealed class PowerUpData
{
    public int level { get; set; }
    public bool hidden { get; set; }
    public string bulletType { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string texture { get; set; } = "";
    public string frameName { get; set; } = "";
    public bool isPowerUp { get; set; }
    public bool isAnUnlockable { get; set; }
    public int price { get; set; }

    /// <summary>The highest rank that can be bought.</summary>
    public int unlockedRank { get; set; }

    public bool isSpecial { get; set; }

    public string GetLocalizedName(PowerUpType type) => GetPrefix(type) + "name";
    public string GetLocalizedDescription(PowerUpType type) => GetPrefix(type) + "description";

    static string GetPrefix(PowerUpType type) => $"powerUpLang/{{{type}}}";
}
