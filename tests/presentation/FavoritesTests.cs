/*
 * Drives the favourites list through messages and checks what is reported back, what is stored and
 * what is refused. The constructor registers a scene that builds FavoritesSetup and Reopen loads
 * it, so loading it a second time plays the part of a restart. Reported joins the ids of the
 * latest FAVORITES_UPDATED message, which is why the tests use ids of one letter.
 */
using Quor.Car;
using Quor.Scenes;

namespace Quor.Tests.Presentation;

public sealed class FavoritesTests : EngineTest
{
    /// <summary>No car collection is stored, as on a new device whose backend cannot be reached: any car may still be a favourite.</summary>
    public FavoritesTests()
    {
        Engine.Scene.Register("favorites", scene => _ = new FavoritesSetup(scene));
        Reopen();
    }

    private string Reported => string.Concat(Host.Last("FAVORITES_UPDATED")["list"]!.Values<string>());

    /// <summary>
    /// The toggles trace as a, ab, b, ba, so an id that returns goes to the end. The list stops at
    /// five: f and g are dropped in the third row, while in the fourth removing b makes room for f
    /// and removing the absent x changes nothing.
    /// </summary>
    [Theory]
    [InlineData("+a +b +a", "ab")]
    [InlineData("~a ~b ~a ~a", "ba")]
    [InlineData("+a +b +c +d +e +f ~g", "abcde")]
    [InlineData("+a +b +c +d +e -b -x +f", "acdef")]
    public void ChangesAreReportedAndSurviveARestart(string changes, string expected)
    {
        foreach (var change in changes.Split(' '))
        {
            Send(change[0] switch { '+' => "ADD_TO_FAVORITE", '-' => "REMOVE_FROM_FAVORITE", _ => "TOGGLE_FAVORITE" }, change[1..]);
        }

        RunFrames();
        Assert.Equal(expected, Reported);

        Reopen();
        Assert.Equal(expected, Reported);
    }

    [Fact]
    public void AFullListIsAnnouncedOnlyInsideTheViewAndWhatIsNoIdIsRefused()
    {
        var injected = new List<string>();
        UnityMessageManager.Instance.OnRNMessage += message => injected.Add($"{message.name} {message.data}");

        Array.ForEach([null, "", new string('x', 1000), "a", "b", "c", "d", "e", "a"], id => Send("ADD_TO_FAVORITE", id));
        Send("TOGGLE_FAVORITE", "f");
        RunFrames();

        Assert.Equal("abcde", Reported);
        Assert.Equal(["MAX_NUMBER_OF_FAVORITES_REACHED 5", "MAX_NUMBER_OF_FAVORITES_REACHED 5"], injected.Where(text => text.StartsWith("MAX_")));
        Assert.Empty(Host.All("MAX_NUMBER_OF_FAVORITES_REACHED"));
    }

    [Fact]
    public void IdsThatAreNoPlainFileNameAreRefusedWithAnErrorAndChangeNothing()
    {
        Send("ADD_TO_FAVORITE", "a");
        RunFrames();
        var stored = File.ReadAllText(Data["FavoriteCars.json"]);
        // Cleared after the valid id, so the final check sees only reports caused by the refused
        // ones.
        Host.Clear();

        // The last id is made of plain letters, so only its length of 129 can get it refused.
        string[] junk = ["../a", "a/b", "a\nb", " ", "..", new string('a', 129)];
        foreach (var id in junk)
        {
            Send("ADD_TO_FAVORITE", id);
            Send("TOGGLE_FAVORITE", id);
            Send("REMOVE_FROM_FAVORITE", id);
        }

        RunFrames();
        Assert.Equal(3 * junk.Length, Logged.Errors.Count());
        Assert.Equal(stored, File.ReadAllText(Data["FavoriteCars.json"]));
        Assert.Empty(Host.All("FAVORITES_UPDATED"));
    }

    private void Reopen()
    {
        // Cleared before loading, so Reported can only read what the newly loaded scene sends.
        Host.Clear();
        Engine.Scene.Load("favorites");
        RunFrames();
    }
}
