namespace Gravelight.Engine;

/// <summary>A texture that is drawn into. Its picture lives on the graphics device; it starts transparent.</summary>
public sealed class RenderTexture(int width, int height, string name = "")
    : Texture(Math.Max(1, width), Math.Max(1, height), name)
{
    /// <summary>When set, draws the first picture, in pixels from the bottom left: the device calls it before it first reads
    /// the texture.</summary>
    public Action<DrawList>? Painter { get; init; }

    /// <summary>A copy of what was last drawn. Without a graphics device it is transparent.</summary>
    public Texture ReadBack()
    {
        var copy = new Texture(Width, Height, Name) { Filter = Filter };
        Host.Current.Graphics?.Read(this, copy.Edit());
        return copy;
    }

    public void Clear()
    {
        var list = new DrawList();
        list.BeginPass(this, new Rect(0, 0, 1, 1), clear: default(Color));
        Host.Current.Graphics?.Draw(list);
    }
}
