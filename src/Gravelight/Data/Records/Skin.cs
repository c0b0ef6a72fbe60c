/*
 * Holds the name, texture, sprite, walking frame count and unlocked flag of a character's look.
 */
namespace Gravelight.Data;

/// <summary>An alternative look of a character.</summary>
public sealed class Skin
{
    public string name { get; set; } = "";
    public string textureName { get; set; } = "";
    public string spriteName { get; set; } = "";
    public int walkingFrames { get; set; }
    public bool unlocked { get; set; }
}
