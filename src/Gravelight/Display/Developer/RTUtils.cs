namespace Gravelight.Framework;

/// <summary>Draws into a render texture at once, outside any frame: begin, add shapes to the list, end.</summary>
public static class RTUtils
{
    /// <param name="view">What the texture shows.</param>
    /// <param name="clear">Null keeps what the texture holds.</param>
    public static DrawList BeginRendering(this RenderTexture target, Rect view, Color? clear = null)
    {
        var list = new DrawList();
        list.BeginPass(target, view, clear);
        return list;
    }

    /// <summary>The texture runs from 0 to 1 each way.</summary>
    public static DrawList BeginOrthoRendering(this RenderTexture target, Color? clear = null) =>
        target.BeginRendering(DrawList.WholeTexture, clear);

    /// <summary>One unit is one pixel.</summary>
    public static DrawList BeginPixelRendering(this RenderTexture target, Color? clear = null) =>
        target.BeginRendering(new Rect(Vector2.Zero, target.Size), clear);

    public static void EndRendering(this DrawList list) => Host.Current.Graphics?.Draw(list);

    public static void DrawQuad(this DrawList list, Material material, Rect area) =>
        list.DrawSprite(material.Texture, area, material);

    public static void DrawSprite(this DrawList list, Texture? texture, Rect area, Material? material = null)
    {
        list.Use(texture, material);
        list.Quad(area, DrawList.WholeTexture, Color.White);
    }

    /// <summary>Draws a mesh, a text or any other renderer that stands in the unit square.</summary>
    public static void BlitMesh(this RenderTexture target, Renderer renderer, Color? clear = null)
    {
        var list = target.BeginOrthoRendering(clear);
        renderer.Draw(list);
        list.EndRendering();
    }

    public static float Aspect(this Texture texture) => (float)texture.Width / texture.Height;
}
