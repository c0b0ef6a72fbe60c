namespace Gravelight.UI;

/// <summary>Labels and pictures.</summary>
public static class ThemeGraphics
{
    static readonly Color Gilding = new(1, 0.66f, 0.36f);

    extension(UIComponent parent)
    {
        /// <summary>Wrapped, centred text by term; with no term, a label for the page to fill.</summary>
        public Label Label(string? term = null) => parent.Child(new Label { Color = Theme.Bone, Term = term });

        /// <summary>A label with a text that needs no translation.</summary>
        public Label Text(string text) => parent.Child(new Label { Color = Theme.Bone, Text = text });

        public Label Title(string? term = null) => parent.Label(term).Sized(Theme.TitleText).Gilded();

        public Label Heading(string? term = null) => parent.Label(term).Sized(Theme.LargeText).Gilded();

        /// <summary>A sprite at its natural size, or stretched to the size it is given.</summary>
        public Image Picture(Sprite? sprite = null) => parent.Child(new Image { Sprite = sprite });

        public Image Picture(string spriteName) => parent.Picture(Assets.GetSprite(spriteName));

        /// <summary>A sprite fitted into a square.</summary>
        public Image Icon(float side, Sprite? sprite = null) =>
            parent.Child(new Image { Sprite = sprite, KeepsAspect = true }).Size(side);

        public Image Icon(float side, string spriteName) => parent.Icon(side, Assets.GetSprite(spriteName));

        public Image Fill(Color color) => parent.Picture(Sprite.White).Tint(color);

        /// <summary>Darkens all that lies behind the parent, and keeps the pointer from it.</summary>
        public Image Dim(float alpha = 0.6f) => parent.Fill(Theme.Night.WithAlpha(alpha)).Cover().Blocking();

        /// <summary>A gold rule with a jewel in the middle.</summary>
        public UIRect Divider() => parent.Box("Divider").Tall(21).With(divider =>
        {
            divider.Fill(Color.FromRgb(0x96620f)).Stretch(new Insets(Theme.Gap, 0)).Tall(Image.ArtPixel);
            divider.Icon(21, Theme.Art("gem"));
        });

        /// <summary>
        /// A sunken bar across its parent. The result is the gold filling: set its <see cref="Image.FillAmount"/>.
        /// </summary>
        public Image Gauge(float height) =>
            parent.Box("Gauge").Tall(height).Framed(Surface.Well).Picture(Theme.Art("bar")).Stretch(2 * Image.ArtPixel);
    }

    extension(Label label)
    {
        public Label Sized(float fontSize) => label.With(_ => label.FontSize = fontSize);

        public Label Small() => label.Sized(Theme.SmallText);

        public Label Large() => label.Sized(Theme.LargeText);

        public Label Aligned(Align alignment) => label.With(_ => label.Alignment = alignment);

        public Label Left() => label.Aligned(Align.Left);

        public Label Right() => label.Aligned(Align.Right);

        public Label OneLine() => label.With(_ => label.Wraps = false);

        /// <summary>For text that stands on a picture or on the field.</summary>
        public Label Outlined() => label.With(_ => label.Edge = TextEdge.Outline);

        public Label Gilded() => label.Outlined().Tint(Color.FromRgb(0xfff3a8)).With(_ => label.Shade = Gilding);
    }

    public static T Tint<T>(this T graphic, Color color) where T : Graphic => graphic.With(_ => graphic.Color = color);
}
