/*
 * Draws the same text twice, with a black copy one pixel to the right and below. The template
 * builds both labels, and the setters keep them in step.
 */
namespace Gravelight.Framework;

/// <summary>A world label with a drop shadow. Its origin is its left end.</summary>
public sealed class GenericShadowText : Component
{
    public static Template<GenericShadowText> Template { get; } = new(o => o.Add(new GenericShadowText
    {
        Text = o.Add(new WorldText { Alignment = Align.Left, Edge = TextEdge.None }),
        ShadowText = o.Child("Shadow").Add(new WorldText { Alignment = Align.Left, Edge = TextEdge.None, Color = Color.Black })
            .SetLocalPosition(RenderingExtensions.Pixel, -RenderingExtensions.Pixel),
    }));

    public required WorldText Text { get; init; }
    public required WorldText ShadowText { get; init; }

    /// <summary>
    /// Change the text through here, since writing to one label alone leaves the other behind.
    /// </summary>
    public void SetText(string text) => Text.Text = ShadowText.Text = text;

    /// <summary>
    /// The colour brings its own alpha, so it overrides an earlier SetAlpha.
    /// </summary>
    public void SetTextColor(Color color) => Text.Color = color;

    public void SetShadowColor(Color color) => ShadowText.Color = color;

    public void SetShadowEnabled(bool enabled) => ShadowText.GameObject.SetActive(enabled);

    public void SetDepth(float depth)
    {
        Text.SetDepth(depth);
        // One order lower puts the shadow behind: depth 10 gives 10 and 9.
        ShadowText.SetDepth(depth - 1);
    }

    public void SetAlpha(float alpha)
    {
        Text.SetAlpha(alpha);
        ShadowText.SetAlpha(alpha);
    }
}
