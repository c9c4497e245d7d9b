/*
 * Checks that a write either replaces a file completely or changes nothing, and that paths built
 * from text stay inside the data folder.
 */
namespace Quor.Tests.Platform;

public class FileTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_and_no_litter(int failingOperation)
    {
        Engine.Files.WriteText(Data["a.json"], "old");
        Disk.FailAt(failingOperation);

        Assert.Throws<IOException>(() => Engine.Files.WriteText(Data["a.json"], "new and longer"));

        // Single also fails on a leftover temporary file, not just on changed text.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Data.Path))));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("/../outside")]
    [InlineData("")]
    [InlineData("a\0b")]
    public void No_text_leads_out_of_the_data_folder(string relative)
    {
        Assert.Throws<IOException>(() => Engine.Files.DataPath(relative));
        Assert.False(SafePath.IsPlainFileName(relative));
    }

    /// <summary>
    /// A plain prefix comparison would accept this sibling folder, since its path starts with the
    /// data folder's.
    /// </summary>
    [Fact]
    public void A_folder_whose_name_only_starts_the_same_is_outside() => Assert.False(SafePath.IsInside(Data.Path, Data.Path + "-other/a"));
}
