/*
 * Checks sign-in over HTTP, from the mailed code through the session token to the access code that
 * other routes accept. Each test drives the server through the helpers of ServerTest, moves the
 * manual clock to reach an expiry, and restarts the server to see what the store preserves.
 * Refusals are compared by the code in the answer or by the HTTP status.
 */
namespace Quor.Tests.Server;

public sealed class AccountServiceTests : ServerTest
{
    private const string Ada = "ada@example.com";

    [Fact]
    public void A_mailed_code_works_once_and_only_for_ten_minutes()
    {
        // The address is trimmed and lower-cased, since the mail is then looked up under the plain
        // form.
        Register(" Ada@Example.com ");
        var code = MailedCode(Ada);
        // A try under another address fails without using up the code, which still works for its
        // owner on the next line.
        Assert.Equal("103", LogIn("bob@example.com", code)["code"]);
        var userId = LogIn(Ada, code)["userId"];
        Assert.Equal("103", LogIn(Ada, code)["code"]);

        Register(Ada);
        // Exactly ten minutes is already too late, so the limit itself is outside the code's
        // lifetime.
        Time.Now += TimeSpan.FromMinutes(10);
        Assert.Equal("103", LogIn(Ada, MailedCode(Ada))["code"]);

        Call("POST /account/resend", body: new { email = Ada });
        Assert.Equal(userId, LogIn(Ada, MailedCode(Ada))["userId"]);
    }

    [Fact]
    public void Guessing_is_limited_and_neither_a_restart_nor_new_codes_lift_the_limit()
    {
        // Five codes with five wrong guesses each make 25 failures, all answered 103. After that
        // even the right code gets 307, and so does a request for a new one.
        for (var codes = 0; codes < 5; codes++)
        {
            Assert.Equal(200, Register(Ada).Status);
            Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("103", LogIn(Ada, "guess")["code"]));
        }

        Restart();
        Assert.Equal("307", LogIn(Ada, MailedCode(Ada))["code"]);
        Assert.Equal("307", Register(Ada)["code"]);

        Time.Now += TimeSpan.FromMinutes(10);
        Assert.NotEmpty(OpenSession(Ada));
    }

    [Theory]
    [InlineData("ada", "1990-01-31", "303")]
    [InlineData("../../ada@example.com", "1990-01-31", "303")]
    [InlineData(Ada, "31.1.1990", "302")]
    [InlineData(Ada, "2030-01-31", "304")]
    [InlineData(Ada, "2012-06-02", "305")]
    public void A_registration_that_cannot_be_right_is_refused_and_mails_nothing(string email, string dob, string error)
    {
        Assert.Equal(error, Register(email, dob)["code"]);
        // The store folder is not created by starting the server, so its absence shows that the
        // refused registration wrote nothing there.
        Assert.False(Directory.Exists(Folder["store"]));
    }

    [Fact]
    public void An_access_code_outlives_a_restart_but_not_its_hour_or_its_session()
    {
        var session = OpenSession(Ada);
        var first = AccessCode(session);
        Restart();
        Time.Now += TimeSpan.FromMinutes(59);
        // After 59 of 60 minutes the answer gives the 60 seconds that remain.
        Assert.Equal("60", Call("POST /auth", first)["expiresIn"]);

        Time.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(401, Call("POST /auth", first).Status);
        var second = AccessCode(session);
        Assert.Equal(200, Call("POST /auth", second).Status);
        // A session token only obtains access codes; it is not accepted as one.
        Assert.Equal(401, Call("POST /auth", session).Status);

        Call("POST /account/logout", session);
        Assert.Equal(401, Call("POST /auth", second).Status);
        Assert.Throws<KeyNotFoundException>(() => AccessCode(session));
    }

    [Theory]
    [InlineData("{\"userId\": \"")]
    [InlineData("{}")]
    public void An_account_that_cannot_be_read_refuses_its_sign_in_rather_than_making_a_second_user(string damage)
    {
        OpenSession(Ada);
        var account = Assert.Single(Directory.GetFiles(Path.Join(Folder["store"], "accounts")));
        File.WriteAllText(account, damage);

        // The first attempt sets the file aside. The second finds no account file, and must still
        // refuse instead of creating a new user.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Register(Ada);
            Assert.Equal(500, LogIn(Ada, MailedCode(Ada)).Status);
        }

        Assert.Equal([account + ".unreadable-1"], Directory.GetFiles(Path.Join(Folder["store"], "accounts")));
        Assert.Single(Reported, line => line.Contains(account));
        Assert.NotEmpty(OpenSession("bob@example.com"));
    }

    [Fact]
    public void The_store_holds_no_secret_outside_the_outbox()
    {
        var session = OpenSession(Ada);
        // OpenSession used up its code, so a second registration leaves a pending one for the
        // store to hold.
        Register(Ada);
        // The quotes keep six digits inside a longer number or hash from counting as the mailed
        // code.
        string[] secrets = [session, AccessCode(session), $"\"{MailedCode(Ada)}\""];

        var files = Directory.GetFiles(Folder["store"], "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.All(secrets, secret => Assert.DoesNotContain(secret, file + File.ReadAllText(file))));
    }

    [Fact]
    public void The_mock_code_works_only_on_a_server_that_was_given_it()
    {
        Assert.Equal(401, Call("POST /auth", "mock_code").Status);
        Assert.Equal(401, Call("POST /auth").Status);
        Restart(mockAccessCode: "mock_code");
        Assert.Equal(200, Call("POST /auth", "mock_code").Status);
    }
}
