/*
 * Checks the routes that store a user's documents and those that serve content files. Each
 * successful write of a document returns a change token, and the next write or delete has to
 * present the latest one, so the tests pass tokens from answer to answer. Some tests also work on
 * the files in the store and content folders directly, to imitate an interrupted write, a damaged
 * document or content that has been put in place.
 */
namespace Quor.Tests.Server;

public sealed class BackendRoutesTests : ServerTest
{
    private const string Design = "/user/customizations/car-1";

    [Theory]
    [InlineData(Design)]
    [InlineData("/user/progress")]
    [InlineData("/user/settings")]
    public void A_document_is_written_under_its_token_survives_a_restart_and_is_its_users_alone(string path)
    {
        var (ada, bob) = (AccessCode(OpenSession("ada@example.com")), AccessCode(OpenSession("bob@example.com")));
        // The first write needs no token because there is no document yet; from then on a write
        // without one is refused, as the blind case shows.
        var first = Call($"PUT {path}", ada, new { mark = "first" })["changeToken"];
        var second = Call($"PUT {path}", ada, new { mark = "second" }, Token(first))["changeToken"];

        Assert.Equal(409, Call($"PUT {path}", ada, new { mark = "stale" }, Token(first)).Status);
        Assert.Equal(409, Call($"PUT {path}", ada, new { mark = "blind" }).Status);
        // Carries the current token, so the 400 can only come from the malformed JSON.
        Assert.Equal(400, Call($"PUT {path}", ada, "[1", Token(second)).Status);
        Assert.Equal(401, Call($"PUT {path}", "guess", new { mark = "stranger" }, Token(second)).Status);
        // Documents are kept per user: Ada's token matches nothing of Bob's, so his write
        // conflicts instead of replacing hers.
        Assert.Equal(409, Call($"PUT {path}", bob, new { mark = "bob" }, Token(second)).Status);

        Restart();
        var stored = Call($"GET {path}", ada);
        // Mark and token are both those of the second write, so none of the refused writes changed
        // the document.
        Assert.Equal(("second", second), (stored["mark"], stored["changeToken"]));
        Assert.DoesNotContain("second", Call($"GET {path}", bob).Text);
        Assert.Equal(401, Call($"GET {path}").Status);
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_the_old_document_and_a_damaged_one_does_not_lock_its_user_out()
    {
        var ada = AccessCode(OpenSession("ada@example.com"));
        var token = Call("PUT /user/progress", ada, new { currentScore = 10 })["changeToken"];
        var stored = Assert.Single(Directory.GetFiles(Folder["store"], "progress.json", SearchOption.AllDirectories));

        // A kill leaves at most the temporary file of the new text, whole or cut short, and the next start clears it away.
        var interrupted = $"{stored}.{Guid.NewGuid():N}.tmp";
        File.WriteAllText(interrupted, """{"currentScore": 2""");
        // Ends in .tmp but lacks the GUID part, so the cleanup at the next start has to leave it
        // alone.
        File.WriteAllText(stored + ".notes.tmp", "another program's");
        Restart();
        Assert.False(File.Exists(interrupted));
        Assert.True(File.Exists(stored + ".notes.tmp"));
        Assert.Equal(token, Call("GET /user/progress", ada)["changeToken"]);
        token = Call("PUT /user/progress", ada, new { currentScore = 20 }, Token(token))["changeToken"];
        Assert.Equal("20", Call("GET /user/progress", ada)["currentScore"]);

        // Each damaged copy is kept beside the others, and named in the report.
        foreach (var (damage, aside) in new[] { ("""{"currentScore": 3""", "progress.json.unreadable-1"), ("[", "progress.json.unreadable-2") })
        {
            File.WriteAllText(stored, damage);
            Assert.Equal("", Call("GET /user/progress", ada)["changeToken"]);
            // Succeeds without a token, because a damaged document that was set aside no longer
            // counts as an existing one.
            Assert.Equal(200, Call("PUT /user/progress", ada, new { currentScore = 30 }).Status);
            Assert.Equal(damage, File.ReadAllText(Path.Join(Path.GetDirectoryName(stored), aside)));
            Assert.Contains(Reported, line => line.Contains(stored) && line.EndsWith(aside, StringComparison.Ordinal));
        }

        // Ordinary writes must clean up their own temporary files too; only the foreign file may
        // remain.
        Assert.Empty(Directory.GetFiles(Folder["store"], "*.tmp", SearchOption.AllDirectories).Except([stored + ".notes.tmp"]));
    }

    [Fact]
    public void A_deleted_design_leaves_only_an_inactive_mark()
    {
        var ada = AccessCode(OpenSession("ada@example.com"));
        // Deleting a design that was never stored succeeds and creates nothing, as the 404 that
        // follows shows.
        Assert.Equal(200, Call($"DELETE {Design}", ada).Status);
        Assert.Equal(404, Call($"GET {Design}", ada).Status);

        var token = Call($"PUT {Design}", ada, new { wrap = "flames" })["changeToken"];
        Assert.Equal(409, Call($"DELETE {Design}", ada).Status);
        Assert.Equal(200, Call($"DELETE {Design}", ada, header: Token(token)).Status);

        // After a real deletion the route answers with a record instead of 404: isActive is false
        // and the old content is gone.
        var left = Call($"GET {Design}", ada);
        Assert.False((bool)left.Body["isActive"]!);
        Assert.DoesNotContain("flames", left.Text);
        // The encoded slash would lead out of the customizations folder, so the id is refused
        // before any lookup.
        Assert.Equal(400, Call("GET /user/customizations/..%2Fprogress", ada).Status);
    }

    [Fact]
    public void Content_is_served_by_date_scale_and_secrecy_and_from_its_own_folder_only()
    {
        var content = new FileStore(Folder["content"], Folder["content"]);
        content.WriteText(content.DataPath("images/a_secret_thumb.jpg"), "large");
        content.WriteText(content.DataPath("images@2x/a.jpg"), "small");
        content.WriteText(content.DataPath("cardrops.json"), """
            {"cardrops": [{"releaseDate": "2019-07-30", "cars": [1]}, {"releaseDate": "2019-08-27T17:00:00Z", "cars": [2]}]}
            """);

        // Scale 3 reads from the images folder and scale 2 from images@2x; secret and thumbnail
        // each add a part to the file name.
        Assert.Equal("large", Call("GET /assets/cars/a/thumbnail?scale=3&secret=true").Text);
        Assert.Equal("small", Call("GET /assets/cars/a/image?scale=2").Text);
        // Only the scale 2 file of this image exists, and the server does not fall back to it.
        Assert.Equal(404, Call("GET /assets/cars/a/image?scale=3").Status);
        // The file named here does exist one folder up, so the 400 shows that the path itself is
        // refused.
        Assert.Equal(400, Call("GET /assets/bundles/..%2Fcardrops.json").Status);
        Assert.Equal([true, true], ListsCars(null));
        // The header sets the time one second before the second release: that drop stays in the
        // list but loses its cars.
        Assert.Equal([true, false], ListsCars(("x-quor-custom-time", "2019-08-27T16:59:59.000Z")));

        IEnumerable<bool> ListsCars((string, string)? header) =>
            Call("GET /cardrops", header: header).Body["cardrops"]!.Select(drop => drop["cars"] != null);
    }

    private static (string, string) Token(string value) => ("x-quor-change-token", value);
}
