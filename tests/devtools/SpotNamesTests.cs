/*
 * Checks the readable names of the interaction points, first with chosen examples and then for
 * each value of the enum but None. The second test catches a newly added point whose name was
 * forgotten or still has its enum spelling.
 */
using Quor.Car;
using Quor.Scenes;

namespace Quor.Tests.DevTools;

public class SpotNamesTests
{
    [Theory]
    [InlineData(InteractionPointLocation.RimsFrontLeft, "Front left rim")]
    [InlineData(InteractionPointLocation.BrakeDiscsRearRight, "Rear right brake disc")]
    [InlineData(InteractionPointLocation.BumperFront, "Front bumper")]
    [InlineData(InteractionPointLocation.WingMirrorLeft, "Left wing mirror")]
    [InlineData(InteractionPointLocation.TrunkLid, "Trunk lid")]
    [InlineData(InteractionPointLocation.LisencePlate, "Licence plate")]
    [InlineData(InteractionPointLocation.WrapPanelWindowFront, "Windscreen")]
    [InlineData(InteractionPointLocation.LightBar_Roof, "Roof light bar")]
    public void A_spot_reads_as_words(InteractionPointLocation spot, string words) => Assert.Equal(words, SpotNames.Of(spot));

    [Fact]
    public void Every_spot_has_a_name_without_wire_spellings()
    {
        foreach (var spot in Enum.GetValues<InteractionPointLocation>().Where(spot => spot != InteractionPointLocation.None))
        {
            // Lower-case words with single spaces, the first one capitalised: "Front bumper"
            // passes, while "LightBar_Roof" or "BumperFront" fails.
            Assert.Matches("^[A-Z][a-z]*( [a-z]+)*$", SpotNames.Of(spot));
        }
    }
}
