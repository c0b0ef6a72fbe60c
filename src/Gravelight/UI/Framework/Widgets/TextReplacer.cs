namespace Gravelight.UI;

/// <summary>An authoring aid: gives every label of the scene one font, in the middle of its height.</summary>
public sealed class TextReplacer : Component
{
    public required Font Font { get; init; }
    public List<Transform> IgnorePages { get; init; } = [];

    public void Replace()
    {
        foreach (var label in GameObject.Scene.All<Label>().Where(label => !IgnorePages.Contains(label.Transform)))
        {
            (label.Font, label.Material) = (Font, null);
            label.Alignment = label.Alignment.Point().X switch { 0 => Align.Left, 1 => Align.Right, _ => Align.Center };
            Log.Info($"Updated : {label.Name}");
        }
    }
}
