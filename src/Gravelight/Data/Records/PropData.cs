namespace Gravelight.Data;

/// <summary>A destructible prop.</summary>
public sealed class PropData
{
    public string textureName { get; set; } = "";

    /// <summary>The animation frames are this name followed by 1 to 3.</summary>
    public string frameName { get; set; } = "";

    public int destroyedAmount { get; set; }
    public float maxHp { get; set; }
    public string destructibleType { get; set; } = "";
}
