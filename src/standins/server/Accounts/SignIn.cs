/*
 * Register or Resend mails a six-digit code, and Redeem trades it for an account. One PendingCode
 * document for each address links these steps: it holds the salted hash, the expiry, the wrong
 * attempts and the number of codes sent. The gate makes each reading, checking and rewriting of it
 * a single step. Documents are keyed by a digest of the address, so CheckAddress must normalise it
 * before any lookup.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quor.StandIns.Server;

internal sealed record Account(string UserId, string PersonaId);

/// <summary>Signing in by a mailed one-time code. The first sign-in of an address creates its account.</summary>
internal sealed partial class SignIn(DocumentStore store, Outbox outbox, TimeProvider time)
{
    private const int MinimumAge = 13;
    private const int MaximumAge = 130;
    /// <summary>
    /// Together with CodesInARow this allows 25 wrong guesses among a million possible codes before
    /// the last code has to expire.
    /// </summary>
    private const int AttemptsPerCode = 5;

    // Every new code brings new attempts, so codes are limited too, until the last one has expired.
    private const int CodesInARow = 5;

    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(10);

    private readonly Lock gate = new();

    public void Register(string email, string dateOfBirth)
    {
        var address = CheckAddress(email);
        CheckAge(dateOfBirth);
        lock (gate)
        {
            // The earlier code is passed on, so that registering again does not reset the count of
            // codes sent.
            SendCode(address, store.Read<PendingCode>(CodeKey(address)));
        }
    }

    public void Resend(string email)
    {
        var address = CheckAddress(email);
        lock (gate)
        {
            // An expired code still counts as a sign-in begun, so this works without asking for
            // the date of birth again.
            var pending = store.Read<PendingCode>(CodeKey(address))
                ?? throw Refusal.BadRequest("No sign-in was begun for this address.", AccountError.InsufficientInfo);
            SendCode(address, pending);
        }
    }

    public Account Redeem(string email, string code)
    {
        var address = CheckAddress(email);
        var key = CodeKey(address);
        lock (gate)
        {
            var pending = store.Read<PendingCode>(key);
            if (pending is null || HasExpired(pending))
            {
                throw WrongCode();
            }

            // Tested before the code is compared: after five wrong tries even the right code is
            // refused, and only a new one starts again at zero.
            if (pending.Attempts >= AttemptsPerCode)
            {
                throw Refusal.TooManyAttempts();
            }

            if (!Secrets.AreEqual(Secrets.Stretch(code.Trim(), pending.Salt), pending.Hash))
            {
                store.Write(key, pending with { Attempts = pending.Attempts + 1 });
                throw WrongCode();
            }

            // Removed before the account is looked up, so the code is spent even if that lookup
            // throws.
            store.Delete(key);
            return FindOrCreateAccount(address);
        }
    }

    private void SendCode(string address, PendingCode? previous)
    {
        // The first five codes find counts of 0 to 4; a sixth finds 5 and is refused. Once the
        // latest code has expired, counting starts again at 0.
        var sent = previous is null || HasExpired(previous) ? 0 : previous.CodesSent;
        if (sent >= CodesInARow)
        {
            throw Refusal.TooManyAttempts();
        }

        var code = Secrets.NewSignInCode();
        var salt = Secrets.NewToken();
        var expiresAt = time.GetUtcNow() + CodeLifetime;
        // Overwrites the earlier document, so only the latest code can be redeemed.
        store.Write(CodeKey(address), new PendingCode(salt, Secrets.Stretch(code, salt), expiresAt, Attempts: 0, sent + 1));
        outbox.MailSignInCode(address, code, CodeLifetime);
    }

    private Account FindOrCreateAccount(string address)
    {
        var key = $"accounts/{Secrets.Digest(address)}";
        var account = store.Read<Account>(key);
        if (account is { UserId: not null, PersonaId: not null })
        {
            return account;
        }

        // A document can be readable and still lack an id. It is set aside rather than
        // overwritten, which makes the next test refuse this sign-in and later ones while the copy
        // exists.
        if (account != null)
        {
            store.SetAside(key);
        }

        // A new account would hide the user's designs and progress for good: the set-aside copy is what leads back to them.
        if (store.HasSetAside(key))
        {
            throw Refusal.Unreadable("The account of this address cannot be read.");
        }

        account = new Account(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"));
        store.Write(key, account);
        return account;
    }

    private void CheckAge(string dateOfBirth)
    {
        if (!DateOnly.TryParseExact(dateOfBirth, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born))
        {
            throw Refusal.BadRequest("The date of birth is not year-month-day.", AccountError.InvalidDateFormat);
        }

        var today = DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime);
        if (born > today || born < today.AddYears(-MaximumAge))
        {
            throw Refusal.BadRequest("The date of birth cannot be right.", AccountError.InvalidDateOfBirth);
        }

        // On 2024-05-10 a birth date of 2011-05-10 passes, as the thirteenth birthday counts, and
        // 2011-05-11 is refused. Today is the date in UTC.
        if (born > today.AddYears(-MinimumAge))
        {
            throw Refusal.BadRequest($"An account needs an age of {MinimumAge}.", AccountError.Underage);
        }
    }

    private bool HasExpired(PendingCode pending) => pending.ExpiresAt <= time.GetUtcNow();

    /// <summary>
    /// Trims and lowers the case, so that differently typed forms of an address share one code and
    /// one account.
    /// </summary>
    private static string CheckAddress(string email)
    {
        var address = email.Trim().ToLowerInvariant();
        return address.Length <= 200 && AddressPattern().IsMatch(address)
            ? address
            : throw Refusal.BadRequest("That is not an e-mail address.", AccountError.InvalidEmailFormat);
    }

    private static string CodeKey(string address) => $"sign-ins/{Secrets.Digest(address)}";

    private static Refusal WrongCode() => Refusal.BadRequest("The code is wrong or has expired.", AccountError.AccessDenied);

    /// <summary>
    /// The outbox uses the address as a file name, so the pattern has to keep out slashes and a
    /// leading dot.
    /// </summary>
    [GeneratedRegex(@"\A[a-z0-9_][a-z0-9._%+'-]*@[a-z0-9-]+(\.[a-z0-9-]+)+\z")]
    private static partial Regex AddressPattern();

    private sealed record PendingCode(string Salt, string Hash, DateTimeOffset ExpiresAt, int Attempts, int CodesSent);
}
