using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// Asks before the section bar takes the user out of a workshop whose changes are not saved: leaving puts the car back as it was
/// saved, so the user chooses between keeping on editing and letting the changes go.
/// </summary>
public sealed class LeaveWorkshopDialog
{
    private readonly Widget scrim;
    private readonly Func<bool> hasUnsavedChanges;
    private Action? leave;

    public LeaveWorkshopDialog(PanelShell shell, Func<bool> hasUnsavedChanges, Action discard)
    {
        this.hasUnsavedChanges = hasUnsavedChanges;
        (scrim, var card) = shell.AddDialog(width: 360);
        card.Label("Leave without saving?", Theme.Heading);
        card.Paragraph("Your changes to this car are not saved. Leaving puts it back as you last saved it.");
        var answers = card.Row();
        answers.Button("Keep editing", Close).WithShortcut(Key.Escape).Grow();
        answers.Button("Discard and leave", () =>
        {
            var go = leave;
            Close();
            discard();
            go?.Invoke();
        }, Icons.Undo).Styled(ButtonStyle.Danger).Grow();
    }

    public bool IsShown => scrim.Visible;

    /// <summary>Goes at once when nothing would be lost, else once the user lets the changes go.</summary>
    public void Leave(Action go)
    {
        if (!hasUnsavedChanges())
        {
            go();
            return;
        }

        (leave, scrim.Visible) = (go, true);
    }

    private void Close() => (leave, scrim.Visible) = (null, false);
}
