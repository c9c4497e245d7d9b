namespace Quor.Platform;

/// <summary>Adjustments that chain after a builder: <c>row.Label("Name").Grow().Inked(Theme.Muted)</c>.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }

        public T Grow(float share = 1) => widget.With(w => w.Growth = share);

        public T Sized(float? width = null, float? height = null) =>
            widget.With(w => (w.Width, w.Height) = (width ?? w.Width, height ?? w.Height));

        public T Aligned(Align? x = null, Align? y = null) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        public T Padded(Insets padding) => widget.With(w => w.Padding = padding);

        public T Inked(Color color) => widget.With(w => w.Ink = color);

        public T Filled(Color color, float radius = Theme.ControlRadius) =>
            widget.With(w => (w.Background, w.Radius) = (color, radius));

        /// <summary>Makes it a panel that floats over the scene.</summary>
        public T AsSurface() => widget.Filled(Theme.Surface, Theme.PanelRadius).With(w => (w.Border, w.IsSolid) = (Theme.Line, true));

        public T Hidden() => widget.With(w => w.Visible = false);

        /// <summary>Calls <paramref name="apply"/> when the widget appears, and whenever the value changes while it shows.</summary>
        public T Watch<TValue>(Func<TValue> read, Action<TValue> apply) =>
            widget.With(w => w.Owner.Add(new Watcher<TValue>(read, apply)));

        /// <summary>The condition is tested every frame for as long as the widget's parent shows.</summary>
        public T ShownWhen(Func<bool> condition) =>
            widget.Hidden().With(w => w.Owner.Parent!.Add(new Watcher<bool>(condition, shown => w.Visible = shown)));

        public T EnabledWhen(Func<bool> condition) => widget.Watch(condition, enabled => widget.Interactable = enabled);
    }

    extension(Button button)
    {
        public Button Styled(ButtonStyle style) => button.With(b => b.Style = style);

        public Button Primary() => button.Styled(ButtonStyle.Primary);

        public Button WithShortcut(Key shortcut) => button.With(b => b.Shortcut = shortcut);

        public Button SelectedWhen(Func<bool> condition) => button.Watch(condition, selected => button.IsSelected = selected);
    }

    extension(Label label)
    {
        public Label Centered() => label.With(l => l.TextAlign = Align.Center);

        /// <summary>Keeps the text up to date with a value; the text is built only when the value changes.</summary>
        public Label Showing<TValue>(Func<TValue> read, Func<TValue, string> format) =>
            label.Watch(read, value => label.Text = format(value));

        public Label Showing(Func<string> read) => label.Showing(read, text => text);
    }
}
