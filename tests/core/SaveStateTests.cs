/*
 * Loads and saves small JSON states in a temporary data folder and checks the exact file, the log
 * and the two events. The constructor counts the events, so a test can tell a real load or save
 * from one that did nothing.
 */
namespace Quor.Tests.Core;

public class SaveStateTests : EngineTest
{
    private const string Name = "list.json";

    private readonly StringListSaveState state = new() { StateName = Name, SaveStateLoadedEvent = new(), SaveStateUpdatedEvent = new() };
    private int loads;
    private int saves;

    public SaveStateTests()
    {
        state.SaveStateLoadedEvent!.Bind(() => loads++);
        state.SaveStateUpdatedEvent!.Bind(() => saves++);
    }

    [Fact]
    public void A_file_is_read_once_leniently_and_written_whole_in_its_exact_form()
    {
        // The key's case differs, one key is unknown and the value looks like a date; each must be
        // tolerated and the text kept as it is.
        File.WriteAllText(Data[Name], """{"LIST": ["2020-01-02T03:04:05Z"], "extra": 1}""");

        state.Load();
        state.Load().list!.Add("b");
        state.Save();

        // The second Load returned the list already held, so it raised no event and the added "b"
        // was saved.
        Assert.Equal((1, 1), (loads, saves));
        // Comparing bytes also catches a byte order mark or Windows line ends.
        Assert.Equal("{\n  \"list\": [\n    \"2020-01-02T03:04:05Z\",\n    \"b\"\n  ]\n}"u8.ToArray(), File.ReadAllBytes(Data[Name]));
    }

    [Fact]
    public void A_missing_file_is_looked_for_at_every_load()
    {
        state.Load().list = ["lost"];

        // Without a file nothing counts as loaded, so the second Load makes a new default and
        // "lost" is gone.
        Assert.Null(state.Load().list);
        Assert.Equal((2, false), (loads, state.Loaded));
        Assert.Equal(2, Logged.Warnings.Count(line => line == "No game data! Creating new default"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"list\": [\"a\"")]
    [InlineData("{\"list\": 5}")]
    [InlineData("[]")]
    public void An_unreadable_file_is_set_aside_and_the_default_used(string junk)
    {
        File.WriteAllText(Data[Name], junk);

        Assert.Null(state.Load().list);
        // This save writes to the same name, yet the junk survives because the load had already
        // set it aside.
        state.Save();

        Assert.Contains(Name, Assert.Single(Logged.Errors));
        Assert.Equal(junk, File.ReadAllText(Data[Name + ".unreadable-1"]));
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_so_and_announces_nothing()
    {
        var unnamed = new StringSaveState { StateName = " " };
        Disk.Fails = _ => true;

        Assert.False(state.Save());
        Assert.False(unnamed.Save(new StringData { payload = "a" }));

        Assert.Equal((0, false, 2), (saves, unnamed.Loaded, Logged.Errors.Count()));
    }
}
