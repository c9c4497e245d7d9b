namespace Quor.Platform;

/// <summary>
/// How layouts are written: each method adds a themed widget to its parent and returns it.
/// <code>
/// var row = panel.Row();
/// row.Label("Paint", Theme.Heading).Grow();
/// row.Button("Save", workshop.Save, Icons.Check).Primary();
/// </code>
/// </summary>
public static class WidgetBuilders
{
    extension(Widget parent)
    {
        public Widget Stack() => parent.Add(new Widget());

        public Widget Row(float gap = Theme.Gap) => parent.Add(new Widget { Flow = Flow.Row, Gap = gap });

        public Widget Column(float gap = Theme.Gap) => parent.Add(new Widget { Flow = Flow.Column, Gap = gap });

        public Widget Grid(int columns, float gap = Theme.Gap) => parent.Add(new Widget { Flow = Flow.Grid(columns), Gap = gap });

        /// <summary>A scrolling column that takes the height its siblings leave.</summary>
        public ScrollList Scroll(float gap = Theme.Gap) => parent.Add(new ScrollList { Gap = gap, Growth = 1 });

        /// <summary>Pushes its neighbours apart.</summary>
        public Widget Spacer() => parent.Stack().Grow();

        public Widget Divider() => parent.Add(new Widget { Height = 1, Background = Theme.Line });

        /// <summary>A column under a small title.</summary>
        public Widget Group(string title, float gap = Theme.Gap) =>
            parent.Column(gap).With(group => group.Label(title.ToUpperInvariant(), Theme.Caption).Inked(Theme.Muted));

        public Label Label(string text = "", Font? font = null) => parent.Add(new Label { Text = text, Font = font ?? Theme.Body });

        /// <summary>Muted text that wraps.</summary>
        public Label Paragraph(string text = "") => parent.Add(new Label { Text = text, Wraps = true, Ink = Theme.Muted });

        /// <summary>A word or a number on a small pill.</summary>
        public Label Badge(string text = "") =>
            parent.Label(text, Theme.Caption).Padded(new Insets(7, 2)).Filled(Theme.AccentWash, 10).Inked(Theme.Accent).Centered();

        public IconView Icon(Icon icon, float size = 18) => parent.Add(new IconView { Icon = icon, Width = size, Height = size });

        public ImageView Image(float? aspect = null) =>
            parent.Add(new ImageView { Aspect = aspect, Background = Theme.Well, Radius = 6 });

        public ProgressBar Progress() => parent.Add(new ProgressBar());

        /// <summary>Stands in for a list that is empty, and says what to do about it.</summary>
        public Widget EmptyState(Icon icon, string title, string advice)
        {
            var column = parent.Column().Padded(new Insets(8, 20));
            column.Icon(icon, 32).Aligned(Align.Center).Inked(Theme.Muted);
            column.Label(title, Theme.Heading).Centered().Wraps = true;
            column.Paragraph(advice).Centered();
            return column;
        }

        public Button Button(string text, Action? clicked = null, Icon? icon = null)
        {
            var button = parent.Add(new Button { Height = Theme.ControlHeight, Padding = new(12, 0), Justify = Align.Center });
            button.Clicked += clicked;
            if (icon != null)
            {
                button.Icon(icon, 17);
            }

            button.Label(text, Theme.Strong);
            return button;
        }

        public Button IconButton(Icon icon, string hint, Action? clicked = null, float size = Theme.ControlHeight)
        {
            var button = parent.Add(new Button { Width = size, Height = size, Justify = Align.Center, Hint = hint });
            button.Clicked += clicked;
            button.Icon(icon, size * 0.55f);
            return button.Styled(ButtonStyle.Quiet);
        }

        /// <summary>An empty row or, as a column, tile of a list, to be filled with pictures and labels.</summary>
        public Button Card(Action? clicked = null, Flow? flow = null) => parent.Owner.CreateChild("Card").AddCard(clicked, flow);

        /// <summary>A row of choices that lie side by side; fill it with <see cref="Tab"/>.</summary>
        public Widget Tabs() => parent.Row(2).Padded(3).Filled(Theme.Well, Theme.ControlRadius + 2);

        public Button Tab(string text, Action clicked, Func<bool> isSelected, Icon? icon = null) =>
            parent.Button(text, clicked, icon).Styled(ButtonStyle.Quiet).SelectedWhen(isSelected).Sized(height: 30)
                .Padded(new Insets(6, 0)).Grow();

        public Toggle Toggle(string text, Action<bool>? changed = null)
        {
            var toggle = parent.Add(new Toggle());
            toggle.Changed += changed;
            toggle.Label(text).Grow().Wraps = true;
            return toggle;
        }

        /// <summary>
        /// A slider under its caption and a readout, by default the percentage. All three are in one column, the slider's parent,
        /// which shows only while the slider does.
        /// </summary>
        public Slider Slider(string caption, Action<float>? changed = null, float min = 0, float max = 1,
            Func<float, string>? readout = null)
        {
            var field = parent.Column(0);
            var header = field.Row();
            var slider = field.Add(new Slider { Max = max, Min = min, Hint = caption });
            slider.Changed += changed;
            header.Label(caption).Grow();
            header.Label("", Theme.Small).Inked(Theme.Muted)
                .Showing(() => slider.Value, value => readout?.Invoke(value) ?? $"{slider.Fraction * 100:0}%");
            field.Watch(() => slider.Visible, shown => field.Enabled = shown);
            return slider;
        }

        public Dropdown Dropdown(string hint, IReadOnlyList<string> options, Action<int>? changed = null) =>
            parent.Add(new Dropdown { Options = options, Hint = hint }).With(dropdown => dropdown.Changed += changed);

        public TextInput TextInput(string placeholder = "", Action<string>? changed = null)
        {
            var input = parent.Add(new TextInput { Hint = placeholder });
            input.Changed += changed;
            input.Placeholder.Text = placeholder;
            return input;
        }

        /// <summary>A row that begins with a caption; add the control to it.</summary>
        public Widget Field(string caption, float captionWidth = 92) =>
            parent.Row().With(row => row.Label(caption).Sized(captionWidth));
    }

    /// <summary>Makes an object, such as the root of a list item's template, a card.</summary>
    public static Button AddCard(this SceneObject target, Action? clicked = null, Flow? flow = null)
    {
        var card = target.Add(new Button { Style = ButtonStyle.Card, Flow = flow ?? Flow.Row, Padding = 8, Gap = Theme.Gap });
        card.Clicked += clicked;
        return card;
    }
}
