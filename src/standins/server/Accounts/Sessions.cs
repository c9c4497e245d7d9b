/*
 * Opens and closes sessions, and issues the access codes by which requests are authenticated. A
 * grant holds the key of its session, and Authenticate goes from code to grant to session, so
 * deleting the session is enough to void its codes. Tokens and codes are handed out once in plain
 * form; afterwards they can only be looked up by digest.
 */
namespace Quor.StandIns.Server;

/// <summary>Who an access code stands for, and for how much longer.</summary>
internal sealed record Caller(string UserId, TimeSpan Remaining);

/// <summary>
/// A session lasts from a sign-in to the sign-out, and issues short-lived access codes that die with it.
/// Both are stored under their digests only.
/// </summary>
internal sealed class Sessions(DocumentStore store, TimeProvider time, string? mockAccessCode)
{
    public static readonly TimeSpan AccessCodeLifetime = TimeSpan.FromHours(1);

    private const string GrantsPrefix = "access-codes";
    private const string MockUserId = "mock";

    /// <summary>
    /// Holds a check and the write that depends on it together: otherwise a session could close
    /// between the test in IssueAccessCode and the writing of its grant.
    /// </summary>
    private readonly Lock gate = new();

    /// <summary>Returns the session's token.</summary>
    public string Open(string userId)
    {
        var token = Secrets.NewToken();
        // Needs no gate, since the key is new and nobody else knows the token yet.
        store.Write(SessionKey(token), new Session(userId));
        return token;
    }

    public void Close(string token)
    {
        lock (gate)
        {
            // The session's grants stay in the store until a later clean-up, but Authenticate no
            // longer accepts them.
            store.Delete(SessionKey(token));
        }
    }

    public string IssueAccessCode(string token)
    {
        lock (gate)
        {
            if (store.Read<Session>(SessionKey(token)) is null)
            {
                throw Refusal.Unauthorized("Nobody is signed in.");
            }

            DeleteExpiredGrants();
            var code = Secrets.NewToken();
            store.Write(GrantKey(code), new Grant(SessionKey(token), time.GetUtcNow() + AccessCodeLifetime));
            return code;
        }
    }

    public Caller Authenticate(string accessCode)
    {
        if (!string.IsNullOrEmpty(mockAccessCode) && Secrets.AreEqual(accessCode, mockAccessCode))
        {
            return new Caller(MockUserId, AccessCodeLifetime);
        }

        lock (gate)
        {
            // Read once, so that the time left is positive whenever the expiry test passes: a code
            // issued at 12:00 has 15 minutes left at 12:45 and is refused at 13:00 sharp.
            var now = time.GetUtcNow();
            return store.Read<Grant>(GrantKey(accessCode)) is { } grant
                && grant.ExpiresAt > now
                && store.Read<Session>(grant.SessionKey) is { UserId: not null } session
                ? new Caller(session.UserId, grant.ExpiresAt - now)
                : throw Refusal.Unauthorized("The access code is unknown or has expired.");
        }
    }

    private void DeleteExpiredGrants()
    {
        var now = time.GetUtcNow();
        foreach (var key in store.Keys(GrantsPrefix).Where(key => store.Read<Grant>(key)?.ExpiresAt <= now))
        {
            store.Delete(key);
        }
    }

    private static string SessionKey(string token) => $"sessions/{Secrets.Digest(token)}";

    private static string GrantKey(string accessCode) => $"{GrantsPrefix}/{Secrets.Digest(accessCode)}";

    private sealed record Session(string UserId);

    private sealed record Grant(string SessionKey, DateTimeOffset ExpiresAt);
}
