using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>
/// The host's sign-in: an e-mail address and a birthday, then the code that the account service mails. The embedded service
/// sends no mail; its "mail" is a file in its outbox, which the dialog shows, so that the code can be read off it. Once signed
/// in, the same place shows the account and its sign-out.
/// </summary>
public sealed class SignInDialog : Component
{
    private Widget scrim = null!;
    private Widget askAddress = null!;
    private Widget askCode = null!;
    private Widget account = null!;
    private Label title = null!;
    private Label signedInAs = null!;
    private TextInput email = null!;
    private TextInput birthday = null!;
    private TextInput code = null!;
    private Label problem = null!;
    private Label mailed = null!;
    private Button send = null!;
    private Button verify = null!;

    public required BuiltInHost Host { get; init; }

    public required WidgetLayer Layer { get; init; }

    public string? Outbox { get; init; }

    public bool IsOpen => scrim.Visible;

    /// <summary>True once the view reported a sign-in.</summary>
    public bool IsSignedIn { get; private set; }

    /// <summary>Opens the account when signed in, else the sign-in from its first step.</summary>
    public void Open()
    {
        (problem.Text, code.Text) = ("", "");
        (askAddress.Visible, askCode.Visible, account.Visible, scrim.Visible) = (!IsSignedIn, false, IsSignedIn, true);
        title.Text = IsSignedIn ? "Account" : "Sign in";
        if (!IsSignedIn)
        {
            email.Focus();
        }
    }

    public void Close() => scrim.Visible = false;

    public void OnViewMessage(string name, JToken? data)
    {
        switch (name)
        {
            case "EMAIL_BIRTHDAY_RESPONSE" when IsOpen:
                send.Interactable = true;
                if ((bool?)data?["emailValid"] == true)
                {
                    (askAddress.Visible, askCode.Visible) = (false, true);
                    mailed.Text = ReadMail();
                    code.Focus();
                }
                else
                {
                    problem.Text = "That address was not accepted. Check it, and the birthday (YYYY-MM-DD).";
                }

                break;
            case "VERIFICATION_CODE_RESPONSE":
                verify.Interactable = true;
                if ((bool?)data?["loggedIn"] == true)
                {
                    IsSignedIn = true;
                    signedInAs.Text = email.Text.Trim() is { Length: > 0 } address ? $"Signed in as {address}." : "You are signed in.";
                    Close();
                    Host.Notices.Show(signedInAs.Text);
                }
                else if (IsOpen)
                {
                    problem.Text = "That code is not right. Look at the newest message and try again.";
                }

                break;
            case "CHECK_LOGIN_STATUS_RESPONSE":
                IsSignedIn = (bool?)data?["loggedIn"] ?? IsSignedIn;
                break;

            // The status says "authenticated" where the answers to the dialog say "loggedIn".
            case "USER_STATUS_UPDATED":
                TakeStatus((bool?)data?["authenticated"]);
                break;
        }
    }

    protected override void OnCreate()
    {
        scrim = Layer.Stack().Filled(Theme.Scrim, 0).With(w => (w.IsSolid, w.IsModal) = (true, true));
        var card = scrim.Column(Theme.SectionGap).Sized(width: 400).Aligned(Align.Center, Align.Center).Padded(24).AsSurface();
        card.Background = Theme.Popup;
        var header = card.Row();
        title = header.Label("Sign in", Theme.Title).Grow();
        header.IconButton(Icons.Close, "Close", Close).WithShortcut(Key.Escape);

        askAddress = card.Column(Theme.Gap);
        askAddress.Paragraph("Sign in to keep your designs on the server and to unlock secret cars.");
        email = askAddress.TextInput("E-mail address");
        birthday = askAddress.TextInput("Birthday, as 1990-12-10");
        send = askAddress.Button("Send me a code", SendAddress, Icons.Mail).Primary();
        email.Committed += _ => birthday.Focus();
        birthday.Committed += _ => SendAddress();

        askCode = card.Column(Theme.Gap);
        askCode.Paragraph(Outbox == null
            ? "We sent a six-digit code to your address. Enter it here."
            : "No mail leaves this computer: the app's own server keeps its messages in a folder. This is the one it sent:");
        mailed = askCode.Label("", Theme.Small).Padded(10).Filled(Theme.Well).With(l => l.Wraps = true);
        mailed.ShownWhen(() => mailed.Text.Length > 0);
        code = askCode.TextInput("Six-digit code");
        verify = askCode.Button("Sign in", SendCode, Icons.Check).Primary();
        code.Committed += _ => SendCode();
        askCode.Button("Use another address", Open).Styled(ButtonStyle.Quiet);

        account = card.Column(Theme.Gap);
        signedInAs = account.Label("You are signed in.", Theme.Strong).With(l => l.Wraps = true);
        account.Paragraph("Your designs are kept on the server as well as on this computer, and your points count towards secret cars.");
        account.Button("Sign out", SignOut).Styled(ButtonStyle.Danger);

        problem = card.Label("", Theme.Small).Inked(Theme.Danger).With(l => l.Wraps = true);
        problem.ShownWhen(() => problem.Text.Length > 0);
        scrim.Visible = false;
    }

    private void SendAddress()
    {
        problem.Text = "";
        if (!email.Text.Contains('@'))
        {
            problem.Text = "Enter an e-mail address, such as ada@example.com.";
            return;
        }

        send.Interactable = false;
        Host.SendToView("SEND_EMAIL_BIRTHDAY", Json.Compact(new { email = email.Text.Trim(), birthday = birthday.Text.Trim() }));
    }

    private void TakeStatus(bool? authenticated)
    {
        if (IsSignedIn && authenticated == false)
        {
            signedInAs.Text = "You are signed in.";
            Host.Notices.Show("Signed out. Your designs stay on this computer.");
        }

        IsSignedIn = authenticated ?? IsSignedIn;
    }

    private void SignOut()
    {
        Close();
        Host.SendToView("ON_LOGGING_OUT");
    }

    private void SendCode()
    {
        problem.Text = "";
        verify.Interactable = false;
        Host.SendToView("SEND_VERIFICATION_CODE", Json.Compact(new { code = code.Text.Trim() }));
    }

    /// <summary>The newest message for the address, as the embedded service wrote it.</summary>
    private string ReadMail()
    {
        if (Outbox == null)
        {
            return "";
        }

        try
        {
            var files = Engine.Files;
            var path = SafePath.Inside(Outbox, email.Text.Trim() + ".txt");
            return files.Exists(path) ? files.ReadText(path).Trim() : "";
        }
        catch (Exception failure) when (FileStore.IsFailure(failure) || failure is ArgumentException)
        {
            return "";
        }
    }
}
