namespace Gravelight.UI;

/// <summary>Windows, rows, columns, grids and lists.</summary>
public static class ThemeContainers
{
    const float BarWidth = 24;

    extension(UIComponent parent)
    {
        public ColumnLayout Column(float spacing = Theme.Gap) => parent.Child(new ColumnLayout { Spacing = spacing });

        public RowLayout Row(float spacing = Theme.Gap) => parent.Child(new RowLayout { Spacing = spacing });

        /// <param name="columns">0 takes as many as fit.</param>
        /// <param name="rowSpacing">Between rows, where it differs from the spacing between columns.</param>
        public GridLayout Grid(
            float cellWidth, float cellHeight, int columns = 0, float spacing = Theme.Gap, float? rowSpacing = null) =>
            parent.Child(new GridLayout
            {
                CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = new(spacing, rowSpacing ?? spacing),
            });

        /// <summary>Takes up the room left over in a row or column.</summary>
        public UIRect Spacer() => parent.Box("Spacer").Grow();

        /// <summary>A framed column, whose texts of one style keep one size.</summary>
        public ColumnLayout Panel(Surface surface = Surface.Panel) =>
            parent.Column().Named(surface.ToString()).Framed(surface).SharingTextSize();

        /// <summary>The standard panel: in the middle, under the top bar, headed by a title.</summary>
        public ColumnLayout Window(string? titleTerm = null)
        {
            var window = parent.Panel().Aligned(Align.Top).Size(Theme.WindowWidth, Theme.WindowHeight).At(0, -Theme.TopBar / 2);
            if (titleTerm is null) return window;
            window.Title(titleTerm);
            window.Divider();
            return window;
        }

        /// <summary>
        /// A panel in the room that a landscape screen has to the left or right of the window. It fits its content.
        /// </summary>
        public ColumnLayout SidePanel(Align side)
        {
            var width = (Canvas.ReferenceSize.X - Theme.WindowWidth) / 2 - 3 * Theme.Gap;
            var (corner, x) = side == Align.Left ? (Align.TopLeft, 2 * Theme.Gap) : (Align.TopRight, -2 * Theme.Gap);
            return parent.Panel().Aligned(Align.Top).Wide(width).At(corner, x, -Theme.TopBar - Theme.Gap);
        }

        /// <summary>A list that takes the room left over. Entries go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollColumn(float spacing = Theme.Gap) => parent.Scrolling(new ColumnLayout { Spacing = spacing });

        /// <inheritdoc cref="ScrollColumn"/>
        public ScrollView ScrollGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = Theme.Gap) =>
            parent.Scrolling(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = new(spacing) });

        /// <summary>A column to be read, which keys and pad scroll as well as the pointer.</summary>
        public ScrollView ReadingColumn(float spacing = Theme.Gap) =>
            parent.ScrollColumn(spacing).With(list => list.TakesKeys = true);

        ScrollView Scrolling(LayoutGroup layout)
        {
            var box = parent.Box("List").Grow().Framed(Surface.Well);
            var viewport = box.Box("Viewport").Stretch(Image.ArtPixel);
            var content = viewport.Box("Content").Along(Align.Top, 0);
            content.PreferredHeight = null;
            content.Add(layout).Aligned(Align.Top).Padded(Theme.Gap);

            var bar = box.Child(new Slider { IsVertical = true, NavigationMode = NavigationMode.None })
                .Along(Align.Right, BarWidth, 6);
            bar.Fill(Theme.Night).Stretch(new Insets(6, 0));
            bar.Handle = bar.Picture(Theme.Art("knob")).Size(BarWidth).Rect;
            return box.Add(new ScrollView { Content = content, Bar = bar, BarRoom = BarWidth });
        }
    }

    extension<T>(T item) where T : UIComponent
    {
        /// <summary>Gives it a background, and a row, column or grid the padding that goes with it.</summary>
        public T Framed(Surface surface)
        {
            item.Add(new Image { Sprite = Theme.SpriteOf(surface) });
            (item as LayoutGroup)?.Padding = Theme.PaddingOf(surface);
            return surface == Surface.Panel ? item.Blocking() : item;
        }

        /// <summary>The background that <c>Framed</c>, a button or an entry has.</summary>
        public Image Backing => item.GameObject.Get<Image>();

        /// <summary>Fades it with all its children; added on first use.</summary>
        public CanvasGroup Fade => item.GameObject.GetOrAdd<CanvasGroup>();
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(Insets padding) => group.With(_ => group.Padding = padding);

        public T Aligned(Align alignment) => group.With(_ => group.Alignment = alignment);

        /// <summary>The texts of one style in it, as the captions of a row of buttons, keep one size.</summary>
        public T SharingTextSize() => group.With(_ => group.GameObject.GetOrAdd<TextSizes>());
    }
}
