namespace Gravelight.UI;

/// <summary>Buttons, tick boxes and sliders. Each carries a <see cref="SelectableUI"/>, so a cursor follows it.</summary>
public static class ThemeWidgets
{
    const float SettingHeight = 60, SliderWidth = 360;

    /// <summary>Between a button's caption and its sides: narrow, so that a caption keeps a size a small window can read.</summary>
    static readonly Insets CaptionRoom = new(2 * Theme.Gap, 9);

    extension(UIComponent parent)
    {
        /// <summary>As wide as its caption, or as its column. It is a row: an icon may be added beside the caption.</summary>
        public Button Button(string? term, Action? onClick, ButtonStyle style = ButtonStyle.Normal)
        {
            var row = parent.Row().Named(term ?? "Button").Padded(CaptionRoom).Tall(Theme.ButtonHeight);
            var button = row.Clickable(Theme.SpriteOf(style), onClick);
            button.Add(new SelectableUI());
            row.Label(term).Named("Caption");
            return button;
        }

        /// <summary>A square button with a picture.</summary>
        public Button IconButton(
            Sprite? icon, Action? onClick, float side = Theme.ButtonHeight, ButtonStyle style = ButtonStyle.Normal)
        {
            var button = parent.Box("Button").Size(side).Clickable(Theme.SpriteOf(style), onClick);
            button.Add(new SelectableUI());
            button.Icon(side - 2 * Theme.Gap, icon);
            return button;
        }

        /// <summary>A line with a caption and a box, all of which can be clicked. With no term, just the box.</summary>
        public TickBoxUI TickBox(string? term, Action<bool>? onToggle = null)
        {
            var row = parent.Row().Named(term ?? "Tick box").Padded(new Insets(Theme.Gap, 0)).Tall(SettingHeight);
            if (term is not null) row.Label(term).Named("Caption").Left().Grow();
            var box = row.Box().Size(45).Framed(Surface.Well);
            var tickBox = row.Add(new TickBoxUI { On = box.Icon(48, Theme.Art("tick")).At(3, 3).Hidden().GameObject });
            tickBox.OnToggle += onToggle;
            row.Add(new Button { Binding = tickBox.Toggle, Face = box.Backing, Glow = row.Band() });
            row.Add(new SelectableUI { selectionType = SelectableUI.SelectableType.ITEM });
            return tickBox;
        }

        /// <summary>A line with a caption and a slider.</summary>
        public Slider Slider(string term, Action<float>? onChange = null)
        {
            var row = parent.Row().Named(term).Padded(new Insets(Theme.Gap, 0)).Tall(SettingHeight);
            row.Label(term).Named("Caption").Left().Grow();
            var slider = row.Child(new Slider { Glow = row.Band(), Footprint = row.Rect }).Size(SliderWidth, SettingHeight);
            slider.Fill = slider.Gauge(24);
            slider.Handle = slider.Picture(Theme.Art("knob")).Size(24, 42).Rect;
            slider.Changed += onChange;
            slider.Add(new SelectableUI { selectionType = SelectableUI.SelectableType.ITEM });
            return slider;
        }

        /// <summary>A button that shows one of some options, and opens a list of them.</summary>
        public DropDown DropDown()
        {
            var button = parent.Button(null, null, ButtonStyle.Plain);
            var list = button.Panel(Surface.Plate).Along(Align.Bottom, 0).Blocking().Hidden();
            (list.Rect.Pivot, list.Rect.PreferredHeight) = (Align.Top.Point(), null);
            list.Add(new Canvas { SortingOrder = PageCanvas.CursorOrder - 1 });
            return button.Add(new DropDown
            {
                Caption = button.Caption,
                List = list.Rect,
                AddOption = text => list.Button(null, null, ButtonStyle.Plain).With(option => option.Caption.Text = text),
            });
        }

        /// <summary>Makes the object itself a button with this background; for buttons with a look of their own.</summary>
        public Button Clickable(Sprite? background, Action? onClick = null)
        {
            var face = parent.Add(new Image { Sprite = background });
            var button = parent.Add(new Button { Binding = onClick, Face = face });
            button.Add(button.Glow = new Image { Sprite = Theme.Art("glow"), Enabled = false });
            return button;
        }

        /// <summary>The pale band behind a line that is selected or pointed at.</summary>
        Image Band() => parent.Add(new Image { Sprite = Sprite.White, Color = Theme.Muted.WithAlpha(0.14f), Enabled = false });
    }

    extension<T>(T widget) where T : UIComponent
    {
        /// <summary>The label of a button or tick box.</summary>
        public Label Caption => widget.GameObject.FindChild("Caption")!.Get<Label>();

        /// <summary>The toolkit's widget on the same object.</summary>
        public Selectable Widget => widget.GameObject.Get<Selectable>();

        /// <summary>It is selected when its page first shows.</summary>
        public T Default() => widget.With(_ => widget.GameObject.Get<SelectableUI>().IsDefaultSelectedOnPage = true);

        /// <summary>Keys and pad pass it by, and a click does not select it.</summary>
        public T PointerOnly() => widget.With(_ =>
        {
            widget.Widget.NavigationMode = NavigationMode.None;
            widget.GameObject.Find<SelectableUI>()?.IgnoreNavigation = true;
        });

        public T WithSound(SfxType sound = SfxType.ClickIn) => widget.With(_ => widget.Add(new UIButtonAudio { Sound = sound }));
    }
}
