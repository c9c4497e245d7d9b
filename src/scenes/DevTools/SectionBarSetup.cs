/*
 * Fills the shell's rail with one button for each row of a fixed table and ties the side panel's
 * title to the router's section. A click only asks the navigator to open a section. The lit button
 * and the title are read back from the router's value through callbacks, so they also follow a
 * change of section made elsewhere.
 */
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The bar of sections, and the side panel's title that follows the section.</summary>
public sealed class SectionBarSetup
{
    public SectionBarSetup(PanelShell shell, MainScene main, MockNavigator navigator)
    {
        var current = main.Core.Router.CurrentSection;
        foreach (var (section, word, icon) in Entries)
        {
            void Open() => navigator.Open(section.Value, Subsection(section), n => n.navigateReset());
            shell.AddSectionButton(shell.RailTop, word, icon, () =>
            {
                // Only a click that leads out of the workshop passes through the hook; the
                // Workshop button clicked inside it opens directly. The hook is read at the click,
                // so one assigned after construction still counts.
                if (current.Value == Section.WORKSHOP.Value && section != Section.WORKSHOP)
                {
                    LeaveWorkshop(Open);
                }
                else
                {
                    Open();
                }
            }, () => current.Value == section.Value);
        }

        shell.Title.Showing(() => current.Value, TitleOf);
    }

    /// <summary>Takes the user out of the workshop; the workshop may first ask about changes that are not saved.</summary>
    public Action<Action> LeaveWorkshop { get; set; } = go => go();

    private static (Section Section, string Word, Icon Icon)[] Entries =>
    [
        (Section.SHOWROOM, "Showroom", Icons.Turntable),
        (Section.CARS, "Cars", Icons.Grid),
        (Section.WORKSHOP, "Workshop", Icons.Wrench),
        (Section.STUDIO, "Studio", Icons.Camera),
    ];

    private static string Subsection(Section section) =>
        section == Section.CARS ? CarsMode.DROP.Value : section == Section.STUDIO ? StudioMode.SNAPSHOT.Value : "";

    /// <summary>
    /// Covers more than the bar does: the unlock section has a title but no button. A section
    /// without a case of its own reads "Showroom".
    /// </summary>
    private static string TitleOf(string section) => Section.Parse(section) switch
    {
        var s when s == Section.CARS => "Cars",
        var s when s == Section.WORKSHOP => "Workshop",
        var s when s == Section.STUDIO => "Studio",
        var s when s == Section.UNLOCK => "Secret cars",
        _ => "Showroom",
    };
}
