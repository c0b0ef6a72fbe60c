namespace Gravelight.Engine;

/// <summary>
/// Text in a rectangle, given directly or by term. It grows and shrinks with its page: a pixel of the font takes the page's
/// scale, as a whole number of screen pixels where one is within an eighth of it, so that it stays sharp, and otherwise as
/// it is, drawn smoothly. Where the page's scale is whole (a pixel of art is a whole number of screen pixels) the text is
/// sharp too: a font pixel takes the whole number at or just above its size. Text that would not fit steps down to the
/// nearest whole size, then to its own size drawn smoothly, then to a half of it, a third and so on, and so do the labels
/// that share its size through <see cref="TextSizes"/>. It never takes less than one screen pixel.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    static readonly TextLayout Scratch = new();

    readonly TextLayout _layout = new();
    string _text = "";
    string? _term;
    (Vector2 Size, float Density)? _measuredFor;
    float _ownScreenPixels;
    bool _isParagraph;
    (Vector2 Size, float Density, float ScreenPixels)? _fittedTo;
    float _fittedPixel;
    TextSizes? _sizes;

    /// <summary>Raised each time the text has been taken from the term.</summary>
    public event Action? Translated;

    /// <summary>Setting it cuts the tie to the term.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _term = null;
            Change(ref _text, value);
        }
    }

    /// <summary>
    /// Setting it shows the translation at once, and again when the language changes. A missing term shows nothing.
    /// </summary>
    public string? Term
    {
        get => _term;
        set
        {
            _term = value;
            Translate();
        }
    }

    public Font Font { get; set => Change(ref field, value); } = Font.Main;

    /// <summary>The height of ten font pixels, in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = Font.NaturalSize * Image.ArtPixel;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether a backslash followed by "n" breaks the line.</summary>
    public bool ParsesEscapes { get; set => Change(ref field, value); } = true;

    public Align Alignment { get; set; } = Align.Center;
    public TextEdge Edge { get; set; } = TextEdge.Shadow;
    public Color? EdgeColor { get; set; }

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Color? Shade { get; set; }

    /// <summary>The text did not fit at its size.</summary>
    public bool IsShrunk
    {
        get
        {
            Span<float> steps = stackalloc float[MostSteps];
            return Fit() * Rect.PixelDensity < steps[ScreenPixels(share: 1, steps) - 1] * 0.999f;
        }
    }

    /// <summary>How many screen pixels a pixel of the font takes, at rest.</summary>
    public float PixelOnScreen => Fit() * Rect.PixelDensity;

    /// <summary>Where the letters stand, capitals and descenders, in the rectangle's own units.</summary>
    public Rect InkBounds
    {
        get
        {
            var (pixel, bounds, align) = (Fit(), Rect.Bounds, Alignment.Point());
            if (_layout.LineCount == 0) return new Rect(bounds.X + bounds.Width * align.X, bounds.Center.Y, 0, 0);
            var top = bounds.YMax - (bounds.Height - _layout.Height * pixel) * (1 - align.Y);
            var capTop = top - ((Font.LineHeight + Font.CapHeight) / 2 - Font.CapHeight) * pixel;
            var bottom = top - ((_layout.LineCount - 1) * Font.LineHeight + Font.CellBottom) * pixel;
            var left = bounds.X + (bounds.Width - _layout.Width * pixel) * align.X;
            return new Rect(left, bottom, _layout.Width * pixel, capTop - bottom);
        }
    }

    float FullPixel
    {
        get
        {
            Span<float> steps = stackalloc float[MostSteps];
            ScreenPixels(share: 1, steps);
            return steps[0] / Rect.PixelDensity;
        }
    }

    const int MostSteps = 3;

    /// <summary>
    /// Writes the screen pixels that a font pixel may take at a share of the page's scale, largest first, and returns how
    /// many: where the page's scale is whole, the whole number at or above that share; the whole number within an eighth of
    /// it; that share as it is.
    /// </summary>
    int ScreenPixels(int share, Span<float> steps)
    {
        const float Near = 1.125f, Grain = 0.01f;
        var density = Rect.PixelDensity;
        var (exact, art) = (FontSize / Font.NaturalSize * density / share, density * Image.ArtPixel);
        var nearest = MathF.Max(1, MathF.Round(exact));
        var isNear = nearest <= exact * Near && nearest * Near >= exact;
        var above = MathF.Max(1, MathF.Ceiling(exact - Grain));
        var count = 0;
        if (MathF.Abs(art - MathF.Round(art)) < Grain && !(isNear && above == nearest)) steps[count++] = above;
        if (isNear) steps[count++] = nearest;
        if (exact > 1 && !(isNear && exact >= nearest)) steps[count++] = exact;
        if (exact <= 1) steps[count++] = 1;
        return count;
    }

    /// <summary>Sets the term if it has a translation; otherwise shows nothing, and that is no fault.</summary>
    public bool TrySetTerm(string term)
    {
        if (Terms.TryGet(term, out _)) Term = term;
        else Text = "";
        return _term is not null;
    }

    /// <summary>Rewrites the text and keeps the tie to the term.</summary>
    public void Edit(Func<string, string> edit) => Change(ref _text, edit(_text));

    float ILayoutContent.MeasureWidth()
    {
        Scratch.Set(_text, Font, parseEscapes: ParsesEscapes);
        return Scratch.Width * FullPixel;
    }

    float ILayoutContent.MeasureHeight(float width)
    {
        var pixel = FullPixel;
        Scratch.Set(_text, Font, LineWidth(width, pixel), ParsesEscapes);
        return Scratch.Height * pixel;
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Content ??= this;
        Rect.InvalidateLayout();
    }

    protected override void OnCreate() => Terms.Changed += Translate;

    protected override void OnEnable()
    {
        _sizes = GameObject.FindInParents<TextSizes>();
        _sizes?.Join(this);
    }

    protected override void OnDisable()
    {
        _sizes?.Leave(this);
        _sizes = null;
    }

    protected override void OnDestroy() => Terms.Changed -= Translate;

    protected override void Paint(DrawList list, Color color)
    {
        var (pixel, bounds, align) = (Fit(), Rect.Bounds, Alignment.Point());
        var top = bounds.YMax - (bounds.Height - _layout.Height * pixel) * (1 - align.Y);
        var origin = Snap(list, new Vector2(bounds.X + bounds.Width * align.X, top));
        list.Transform = Matrix3x2.CreateScale(pixel) * Matrix3x2.CreateTranslation(origin) * list.Transform;
        new TextPainter(color, Edge, Shade, Material) { EdgeColor = EdgeColor }.Draw(list, _layout, align.X, 0);
    }

    void Translate()
    {
        if (_term is null) return;
        Change(ref _text, Terms.Get(_term));
        Translated?.Invoke();
    }

    /// <summary>Lays the text out for the rectangle and returns the size of a font pixel.</summary>
    float Fit()
    {
        var (size, density) = (Rect.Size, Rect.PixelDensity);
        var own = OwnScreenPixels();
        var screenPixels = Math.Min(own, _sizes?.LimitFor(this) ?? own);
        if (_fittedTo == (size, density, screenPixels)) return _fittedPixel;
        _fittedTo = (size, density, screenPixels);
        _fittedPixel = screenPixels / density;
        _layout.Set(_text, Font, LineWidth(size.X, _fittedPixel), ParsesEscapes);
        return _fittedPixel;
    }

    /// <summary>It runs to more than one line where it fits: it follows the size that its group keeps, but does not set it.</summary>
    internal bool IsParagraph
    {
        get
        {
            OwnScreenPixels();
            return _isParagraph;
        }
    }

    /// <summary>The most screen pixels a font pixel may take for this text alone to fit its rectangle.</summary>
    internal float OwnScreenPixels()
    {
        var (size, density) = (Rect.Size, Rect.PixelDensity);
        if (_measuredFor == (size, density)) return _ownScreenPixels;
        _measuredFor = (size, density);
        Span<float> steps = stackalloc float[MostSteps];
        for (var share = 1; ; share++)
            foreach (var screenPixels in steps[..ScreenPixels(share, steps)])
                if (screenPixels <= 1 || Fits(screenPixels)) return _ownScreenPixels = screenPixels;

        bool Fits(float screenPixels)
        {
            var pixel = screenPixels / density;
            Scratch.Set(_text, Font, LineWidth(size.X, pixel), ParsesEscapes);
            _isParagraph = Scratch.LineCount > 1;
            return FitsIn(Scratch, size / pixel);
        }
    }

    // Only the capitals must fit: the leading above the first line and below the last may stand out.
    bool FitsIn(TextLayout layout, Vector2 room) =>
        !layout.SplitsAWord && layout.Width <= room.X + 0.1f && layout.Height - (Font.LineHeight - Font.CapHeight) <= room.Y;

    int LineWidth(float width, float pixel) => Wraps ? (int)(width / pixel + 0.1f) : int.MaxValue;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        (setting, _measuredFor, _fittedTo) = (value, null, null);
        Rect?.InvalidateLayout();
    }
}
