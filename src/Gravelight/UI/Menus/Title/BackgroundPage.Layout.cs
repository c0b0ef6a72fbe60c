namespace Gravelight.UI;

public sealed partial class BackgroundPage
{
    /// <summary>Canvas units to a pixel of the picture, which is 320 x 200.</summary>
    const float Pixel = 6;

    const float IntroSeconds = 1.4f;

    Animator _animator = null!;
    ScreenFilter _blit = null!;
    Image _villain = null!, _zivirud = null!, _zorave = null!, _lettering = null!;

    /// <summary>A view of its own, so that it can make way for the pages that would half cover it.</summary>
    public View Logo { get; private set; } = null!;

    protected override void Layout()
    {
        this.Clipped();
        // A standing screen sees only the middle of the picture, so the moon and the knoll move in.
        var moon = Theme.Pick(new Vector2(98, -4), new Vector2(2, 14));
        var knoll = Theme.Pick(new Vector2(-104, -46), new Vector2(-14, -24));
        Place("title_sky", default);
        Place("title_moon", moon);
        Place("title_clouds", new(0, 12));
        _villain = Place("title_villain", moon + new Vector2(0, -22));
        Place("title_skyline", new(0, -40));
        Place("title_yard", new(0, -64));
        Place("title_knoll", knoll + new Vector2(0, -5));
        Place("title_light1", knoll + new Vector2(-36, 46));
        _zorave = Place("title_zorave", knoll + new Vector2(-12, 17));
        _zivirud = Place("title_zivirud", knoll + new Vector2(18, 21));
        foreach (var bat in (Vector2[])[new(-44, 34), new(-64, 38), new(50, 34)]) Place("title_bat1", moon + bat);

        Logo = this.Box("Logo").Add(new View());
        var logo = Logo.Row().At(Align.Top);
        _lettering = logo.Picture("title_logo").With(picture => picture.PixelSize = Theme.Pick(Pixel, Image.ArtPixel));
        _blit = this.Add(new ScreenFilter { Material = _pixelizer, Enabled = false });
        _animator = this.Add(new Animator
        {
            Idle = new AnimationClip(IntroSeconds)
                .Track(y => logo.Rect.Y = y, Easing.OutBack, (.3f, 360), (1.2f, Theme.Pick(-42, -84)))
                .Track(alpha => _villain.Alpha = alpha, (.4f, 0), (IntroSeconds, 1))
                .At(0, PlayIntroSound).At(IntroSeconds, ProceedToNextPage).At(IntroSeconds, CompleteIntroAnimation),
        });
    }

    /// <param name="middle">In pixels of the picture, from its middle.</param>
    Image Place(string sprite, Vector2 middle) =>
        this.Picture(sprite).With(picture => picture.PixelSize = Pixel).At(middle.X * Pixel, middle.Y * Pixel);
}
