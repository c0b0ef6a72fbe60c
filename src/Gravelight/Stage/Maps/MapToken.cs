namespace Gravelight.Objects;

/// <summary>An extra marker on the pause map, such as a wandering boss.</summary>
public sealed class MapToken
{
    public string texture { get; set; } = "items";
    public string frameName { get; set; } = "QuestionMark";
    public float x { get; set; }
    public float y { get; set; }
}
