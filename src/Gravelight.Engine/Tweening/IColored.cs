namespace Gravelight.Engine;

/// <summary>Anything with a colour that can be faded: renderers, materials, labels and images.</summary>
public interface IColored
{
    Color Color { get; set; }
}
