namespace Gravelight.Engine;

/// <summary>Turns draw lists into pixels. A headless host has none.</summary>
public interface IGraphicsDevice
{
    void Draw(DrawList list);

    /// <summary>Reads straight-alpha pixels, bottom row first.</summary>
    void Read(RenderTexture texture, Span<Color32> pixels);
}
