/*
 * Checks the helpers that find and replace a car by id in an array. Two items share the id "a" and
 * differ in name, which shows whether the first or the second was touched.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class CollectionListTests : EngineTest
{
    private readonly CarCollectionItem[] list =
    [
        new() { Id = "a", CustomName = "first" },
        new() { Id = "b" },
        new() { Id = "a", CustomName = "second" },
    ];

    [Fact]
    public void TheFirstItemWithTheIdIsFoundAndUpdatedInPlace()
    {
        Assert.Equal(("first", 1), (CarCollectionList.Get("a", list).CustomName, CarCollectionList.Index("b", list)));

        // The whole item is replaced, not merged: the update carries no CustomName, so "first"
        // becomes null.
        var updated = CarCollectionList.Update(new CarCollectionItem { Id = "a", Saved = true }, list);
        Assert.Same(list, updated);
        Assert.Equal((true, null, "second"), (list[0].Saved, list[0].CustomName, list[2].CustomName));
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void AMissIsAnEmptyItemOrNoChangeWithAWarning()
    {
        Assert.Equal(default, CarCollectionList.Get("z", list));
        // A null list counts as a miss and gives -1 instead of throwing.
        Assert.Equal(-1, CarCollectionList.Index("z", null));
        Assert.False(CarCollectionList.Contains("z", list));
        Assert.Equal(["No such item in list", "No such item in list"], Logged.Warnings);
        Logged.Clear();

        var before = list.ToArray();
        // A single failed update logs the warning twice.
        CarCollectionList.Update(new CarCollectionItem { Id = "z", Saved = true }, list);
        Assert.Equal(before, list);
        Assert.Equal(["No such item in list", "No such item in list"], Logged.Warnings);
    }
}
