using Quor.Backend;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// The reminder of the next drop: a button until the user has one, then word that it is set. The user record keeps the answer, so
/// the word stays when the panel opens again and after a restart.
/// </summary>
public static class DropReminder
{
    /// <summary>
    /// A reminder needs the user's date of birth, as a host's age gate would ask for it; the first time, the reminder asks for it and
    /// sends it on before the reminder.
    /// </summary>
    public static Widget Add(Widget parent, AuthenticationMessageHandler account)
    {
        var reminder = parent.Column(6);
        var askBirthday = reminder.Column(6);
        askBirthday.Paragraph("Reminders need your date of birth. It stays on this computer.");
        var birthday = askBirthday.TextInput("Birthday, as 1990-12-10");
        var problem = askBirthday.Label("", Theme.Small).Inked(Theme.Danger);
        problem.ShownWhen(() => problem.Text.Length > 0);
        askBirthday.Button("Remind me", Send, Icons.Bell).Primary();
        birthday.Committed += _ => Send();
        askBirthday.Visible = false;

        reminder.Button("Remind me of the next drop", () =>
        {
            if (account.KnowsDateOfBirth)
            {
                DebugMenu.Inject("SET_DROP_REMINDER");
                return;
            }

            askBirthday.Visible = true;
            birthday.Focus();
        }, Icons.Bell).Styled(ButtonStyle.Quiet).ShownWhen(() => !askBirthday.Visible && !account.HasAcceptedPush);

        // Set, there is nothing left to do: no more button, only the word, as the workshop says that everything is saved.
        var set = reminder.Row(10).Padded(new Insets(6, 4)).ShownWhen(() => account.HasAcceptedPush);
        set.Icon(Icons.Check, 16).Inked(Theme.Accent).Aligned(y: Align.Start);
        var words = set.Column(2).Grow();
        words.Label("Reminder set", Theme.Strong);
        words.Label("We will tell you when the next drop is out.", Theme.Small).Inked(Theme.Muted);
        return reminder;

        void Send()
        {
            if (AuthenticationMessageHandler.BirthDate(birthday.Text.Trim()) is null)
            {
                problem.Text = "Enter the date as year, month and day, such as 1990-12-10.";
                return;
            }

            (problem.Text, askBirthday.Visible) = ("", false);
            DebugMenu.Inject("SEND_AGEGATE_BIRTHDAY", Json.Compact(new { birthday = birthday.Text.Trim() }));
            DebugMenu.Inject("SET_DROP_REMINDER");
        }
    }
}
