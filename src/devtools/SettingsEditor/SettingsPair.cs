namespace Quor.DevTools;

/// <summary>One row of the settings editor: a name, its value, a button that fits the part and a switch. It does nothing itself.</summary>
public sealed class SettingsPair
{
    private SettingsPair(Widget row)
    {
        Row = row;
        Label = row.Label("", Theme.Small).Grow();
        ValueField = row.TextInput().Sized(width: 96);
        EquipButton = row.Button("Fit").Styled(ButtonStyle.Quiet);
        Toggle = row.Toggle("");
    }

    public Widget Row { get; }

    public Label Label { get; }

    public TextInput ValueField { get; }

    public Button EquipButton { get; }

    public Toggle Toggle { get; }

    /// <summary>A new row at the top of the container.</summary>
    public static SettingsPair AddTo(Widget container)
    {
        var row = container.Row(6);
        row.Owner.SetSiblingIndex(0);
        return new SettingsPair(row);
    }

    /// <summary>Removes the row's listeners and the row.</summary>
    public void Destroy()
    {
        ValueField.RemoveAllListeners();
        EquipButton.RemoveAllListeners();
        Toggle.RemoveAllListeners();
        Row.Owner.DestroyNow();
    }
}
