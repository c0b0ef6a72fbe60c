namespace Gravelight.Engine;

/// <summary>What a batch does with the stencil buffer, where it holds the batch's <see cref="DrawState.MaskDepth"/>.</summary>
public enum MaskStep : byte { Paint, Raise, Lower }

/// <summary>Everything that quads must share to be drawn in one call.</summary>
public record struct DrawState
{
    public Texture Texture;
    public Shader Shader;
    public Vector4 Region, A, B;

    /// <summary>Null unless the batch is lit.</summary>
    public RenderTexture? LightMap;

    public Vector3 Ambient;
    public bool Inverts;
    public MaskStep MaskStep;
    public byte MaskDepth;
}

public struct DrawBatch
{
    public DrawState State;
    public int FirstQuad, QuadCount;

    /// <summary>
    /// The texture's <see cref="Texture.Version"/> when the list was made. A device that draws the list while the game
    /// goes on uploads pixels that may be changing meanwhile; the next list, with a later version, brings them whole.
    /// </summary>
    public int TextureVersion;

    /// <summary>Some quad's corners differ in colour. Without, a device may take each quad's colour from one corner.</summary>
    public bool HasGradients;

    /// <summary>Some quad paints a fill.</summary>
    public bool HasFills;
}

/// <summary>The batches from <paramref name="FirstBatch"/> up to the next pass; a null target is the screen.</summary>
/// <param name="CopyTo">Receives the target's picture before anything is drawn.</param>
public readonly record struct DrawPass(RenderTexture? Target, Rect View, Color? Clear, RenderTexture? CopyTo, int FirstBatch);
