using Quor.Car;
using Quor.Scenes;

namespace Quor.Tests.Presentation;

public sealed class FavoritesTests : EngineTest
{
    private readonly CarsSaveState cars = new() { StateName = "CarCollection.json" };

    public FavoritesTests()
    {
        cars.Save(new CarCollectionList { list = [.. "abcdefg".Select(id => new CarCollectionItem { Id = id.ToString() })] });
        Engine.Scene.Register("favorites", scene => _ = new FavoritesSetup(scene, cars));
        Reopen();
    }

    private string Reported => string.Concat(Host.Last("FAVORITES_UPDATED")["list"]!.Values<string>());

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
        RunFrames();

        Assert.Equal("abcde", Reported);
        Assert.Single(injected, "MAX_NUMBER_OF_FAVORITES_REACHED 5");
        Assert.Empty(Host.All("MAX_NUMBER_OF_FAVORITES_REACHED"));
    }

    [Fact]
    public void IdsOfNoCarInTheCollectionAreRefusedWithAnErrorAndChangeNothing()
    {
        Send("ADD_TO_FAVORITE", "a");
        RunFrames();
        var stored = File.ReadAllText(Data["FavoriteCars.json"]);
        Host.Clear();

        string[] junk = ["z", "../a", "a/b", "a\nb", " ", "..", new string('a', 129)];
        foreach (var id in junk)
        {
            Send("ADD_TO_FAVORITE", id);
            Send("TOGGLE_FAVORITE", id);
            Send("REMOVE_FROM_FAVORITE", id == "z" ? "../a" : id);
        }

        RunFrames();
        Assert.Equal(3 * junk.Length, Logged.Errors.Count());
        Assert.Equal(stored, File.ReadAllText(Data["FavoriteCars.json"]));
        Assert.Empty(Host.All("FAVORITES_UPDATED"));

        // A stored favourite whose car has left the collection can still go.
        cars.Save(new CarCollectionList { list = [] });
        Send("TOGGLE_FAVORITE", "a");
        RunFrames();
        Assert.Equal("", Reported);
    }

    private void Reopen()
    {
        Host.Clear();
        Engine.Scene.Load("favorites");
        RunFrames();
    }
}
