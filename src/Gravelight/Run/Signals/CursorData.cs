namespace Gravelight.Framework;

/// <summary>How the arrow that points to an off-screen object looks.</summary>
public sealed class CursorData
{
    /// <summary>The base name of the arrow's frames; empty for a still arrow.</summary>
    public string AnimationName { get; set; } = "";

    public int AnimationStartingFrame { get; set; }
    public int AnimationFramesCount { get; set; }
    public int AnimationFrameRate { get; set; }
    public Sprite? CursorSprite { get; set; }
    public Sprite? IconSprite { get; set; }
    public float CursorAlpha { get; set; }
    public float CursorScale { get; set; }

    /// <summary>As "#rrggbb"; empty for white.</summary>
    public string CursorColorHex { get; set; } = "";

    /// <summary>Hover over the object while it is in view, instead of hiding.</summary>
    public bool OnScreenPointAt { get; set; }
}
