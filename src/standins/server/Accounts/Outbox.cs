namespace Quor.StandIns.Server;

/// <summary>Stands in for e-mail: the latest letter to each address is the file "address.txt".</summary>
internal sealed class Outbox(string folder)
{
    public string Folder => folder;

    /// <summary>The address is a checked one, and so a plain file name.</summary>
    public void MailSignInCode(string address, string code, TimeSpan lifetime) =>
        DurableFile.Write(Path.Combine(folder, address + ".txt"), $"""
            To: {address}
            Subject: Your Plov Studio sign-in code

            Your code is {code}

            It works once, within {lifetime.TotalMinutes} minutes.

            """);
}
