namespace Gravelight.UI;

/// <summary>The nine-slice backgrounds of the theme.</summary>
public enum Surface
{
    /// <summary>Night blue in a gold frame with jewelled corners: a window.</summary>
    Panel,

    /// <summary>The same without ornaments, for small things such as a price.</summary>
    Plate,

    /// <summary>Raised slate, light enough to tint: an entry or a block of details.</summary>
    Card,

    /// <summary>Sunken and dark: a slot, a track or the bed of a list.</summary>
    Well,
}

public enum ButtonStyle { Normal, Confirm, Danger, Plain }

/// <summary>The colours, measures and sprites that all pages share. Measures are canvas units.</summary>
public static class Theme
{
    public const float Gap = 12;
    public const float ButtonHeight = 78;

    /// <summary>How far the button cursor's arrows reach out from a button's side: room to leave between it and a frame.</summary>
    public const float CursorReach = 42;

    /// <summary>
    /// How far a panel's frame lies inside its rect along the sides, where only its jewelled corners reach the edge. A panel
    /// that is to fill the screen overhangs it by this much, or the field would show through along the screen's edges.
    /// </summary>
    public const float PanelRim = 2 * Image.ArtPixel;

    /// <summary>The strip along the top that is kept free for the back button and the gold.</summary>
    public const float TopBar = 108;

    // Chosen to fall on whole screen pixels at the common window sizes.
    public const float TinyText = 12, SmallText = 24, BodyText = 30, LargeText = 44, TitleText = 58, HugeText = 90;

    public static readonly Color Bone = Color.FromRgb(0xf4eedb);
    public static readonly Color Muted = Color.FromRgb(0xaaa6c8);
    public static readonly Color Gold = Color.FromRgb(0xfadd6d);
    public static readonly Color Good = Color.FromRgb(0x9be06a);
    public static readonly Color Bad = Color.FromRgb(0xff6a5c);
    public static readonly Color Night = Color.FromRgb(0x0b0818);

    /// <summary>Chosen entries, maximum levels and best values.</summary>
    public static readonly Color Highlight = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Turns a card's slate to bronze.</summary>
    public static readonly Color MaxedCard = new(1, 0.78f, 0.22f);

    /// <summary>The canvas is then 750 x 1200 instead of 1920 x 1200. A scene never changes its orientation.</summary>
    public static bool IsPortrait => Screen.IsPortrait;

    public static float WindowWidth => Pick(landscape: 900, portrait: 738);
    public static float WindowHeight => Canvas.ReferenceSize.Y - TopBar - 2 * Gap;

    public static T Pick<T>(T landscape, T portrait) => IsPortrait ? portrait : landscape;

    public static Sprite? SpriteOf(Surface surface) => Art(surface.ToString());

    public static Sprite? SpriteOf(ButtonStyle style) => Art(style == ButtonStyle.Normal ? "button" : $"button_{style}");

    /// <summary>A sprite of the theme: "arrow", "bar", "brackets", "gem", "glow", "knob" or "tick".</summary>
    public static Sprite? Art(string name) => Assets.GetSprite($"ui_{name}", "ui");

    public static Insets PaddingOf(Surface surface) => surface switch
    {
        Surface.Panel => new Insets(Pick(39, 33), 36),
        Surface.Well => Gap,
        _ => new Insets(21, 15),
    };

    /// <summary>
    /// The template of a list entry: a card that is a button and a <typeparamref name="T"/>, filled by the layout.
    /// </summary>
    public static Template<T> Entry<T>(Action<T> layout) where T : SelectableUI, new() => new(owner =>
    {
        owner.Rect().Clickable(SpriteOf(Surface.Card));
        return owner.Add(new T { selectionType = SelectableUI.SelectableType.ITEM }).With(layout);
    });

    /// <summary>The template of any other piece of a page, filled by the layout.</summary>
    public static Template<T> Piece<T>(Action<T> layout) where T : UIComponent, new() =>
        new(owner => owner.Add(new T()).With(layout));
}
