using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The developer menu behind its one small button; the developers' messages show and hide it.</summary>
public sealed class DebugMenuSetup
{
    /// <summary>The backend's environments, in the order of their numbers.</summary>
    private static readonly string[] Environments = ["Development", "QA", "Internal", "Systest", "Production"];

    public DebugMenuSetup(PanelShell shell, MainScene main, DeveloperMessagesSetup developer)
    {
        var (collection, backend) = (main.Collection, main.Backend);
        var (scrim, card) = shell.AddDialog(width: 380);
        Card = card;
        var menu = scrim.Owner;
        var header = card.Row();
        header.Label("Developer menu", Theme.Title).Grow();
        header.IconButton(Icons.Close, "Close", () => DebugMenu.Inject("HIDE_DEBUG_MENU")).WithShortcut(Key.Escape);

        developer.Handler.DebugMenu = menu;

        var controls = menu.Add(new DebugMenu());
        var week = card.Field("Week", 110).Dropdown("Week", [.. Enumerable.Range(1, DeveloperDate.LastWeek).Select(w => $"Week {w}")]).Grow();
        var tier = card.Field("Graphics", 110).Dropdown("Graphics", ["Low", "High"]).Grow();
        var server = card.Field("Server", 110).Dropdown("Server", Environments).Grow();
        week.Changed += menu.Add(new DebugWeekDropdown
        {
            dropdown = week,
            DebugCurrentDateSaveState = backend.Connection.DeveloperDate,
            DropSaveState = collection.Drops,
        }).OnDropdownChanged;
        // The dropdown reads the developer date however it was set. Its own update on enable leaves the choice alone once every
        // drop is out, which would otherwise show the first week and make choosing it do nothing.
        week.Watch(() => backend.Connection.DeveloperDate.LoadedData.payload, date => week.Show(DeveloperDate.WeekOf(date) - 1));
        tier.Changed += menu.Add(new DebugTierDropdown { dropdown = tier, AppSettingsSaveState = main.Core.Settings }).OnDropdownChanged;
        server.Changed += menu.Add(new DebugServerDropdown
        {
            dropdown = server,
            DebugServerSettingSaveState = backend.Connection.ServerChoice,
            DebugSetServerEvent = backend.Connection.SetServer,
        }).OnDropdownChanged;

        // Every switch shows the state in use, however it came about: stored from an earlier run, or set by a message.
        server.Watch(() => (int)backend.Connection.Api.CurrentServer, server.Show);
        frameRate = card.Toggle("Frame rate", controls.ToggleChanged);
        var settings = main.Core.Settings;
        var sound = card.Toggle("Music and ambience", controls.SoundToggleChanged);
        sound.Watch(() => settings.LoadedData.VolumeMusic > 0 || settings.LoadedData.VolumeAmbient > 0, sound.Show);
        var shortcuts = card.Grid(2);
        shortcuts.Button("Level up", controls.GetFreeCredits, Icons.Trophy);
        shortcuts.Button("Unlock all cars", controls.UnlockAllCars, Icons.Unlock);
        shortcuts.Button("Reset drops", controls.ResetUnlockedDrops, Icons.Undo);
        shortcuts.Button("Reset unlocks", controls.ResetUnlockedCars, Icons.Lock);
        card.Paragraph("").Showing(() => backend.Connection.DeveloperDate.LoadedData.payload ?? "", date => $"Developer date: {date}");

        var button = shell.Corner.Owner.Add(new DebugSettingsButton());
        shell.Corner.IconButton(Icons.Code, "Developer menu", button.ShowDebugMenu, 30).With(b => b.Background = Theme.Surface);
    }

    private readonly Toggle frameRate;

    /// <summary>The menu's card, from its header down.</summary>
    public Widget Card { get; }

    /// <summary>Switches for the overlays that no message switches: the graphics tier's keywords and the decal stack.</summary>
    public void AddOverlaySwitches(OverlaysSetup overlays)
    {
        frameRate.Watch(() => overlays.FrameRate.Enabled, frameRate.Show);
        var tier = Card.Toggle("Graphics tier overlay", shown => overlays.Tier.Enabled = shown);
        tier.Watch(() => overlays.Tier.Enabled, tier.Show);
        var stack = Card.Toggle("Decal stack overlay", shown => overlays.DecalStack.Enabled = shown);
        stack.Watch(() => overlays.DecalStack.Enabled, stack.Show);
    }
}
