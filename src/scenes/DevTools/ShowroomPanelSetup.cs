/*
 * Lays out the showroom's side panel on a page that already carries a widget. Texts and enabled
 * states are callbacks that look up the car in the turntable's front slot anew, so nothing here
 * has to be told when the turntable moves. Buttons go to the navigator, while settings are sent as
 * debug messages and read back from the loaded settings, which keeps the controls in step with
 * changes made elsewhere.
 */
using Quor.Backend;
using Quor.Car;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The showroom's panel: the car on the turntable, the favourites, the way into the workshop and the app's settings.</summary>
public sealed class ShowroomPanelSetup
{
    public ShowroomPanelSetup(SceneObject page, MainScene main, MockNavigator navigator)
    {
        var column = page.Get<Widget>()!;
        var favorites = main.Presentation.Favorites.Manager.CurrentFavoriteCars;
        var shown = () => CarInFront(main);
        // Stricter than having a car to name: a favourite that is not downloaded still shows its
        // name, but cannot be opened in the workshop or the studio. An empty slot fails the
        // pattern too.
        var standsThere = () => shown() is { Downloaded: true };

        var car = column.Column(4).Padded(14).Filled(Theme.Card);
        car.Label("", Theme.Heading).Showing(() => shown() is { } item ? CarTexts.Name(item.CarDropItem) : "No car on the turntable");
        car.Paragraph("").Showing(() => shown() is { } ? "Drag to turn it. Your favourites share the turntable." : "Make a car a favourite and it takes a place here.");
        var count = car.Label("", Theme.Small).Inked(Theme.Muted);
        page.Add(new DebugFavoriteCount { CurrentFavoriteCars = favorites, FavoriteCountText = count });

        var actions = column.Column();
        actions.Button("Change this car", () => navigator.Open(Section.WORKSHOP.Value, "", n => n.navigateReset()), Icons.Wrench).Primary()
            .EnabledWhen(standsThere);
        actions.Button("Photos and videos", () => navigator.Open(Section.STUDIO.Value, StudioMode.SNAPSHOT.Value, n => n.navigateReset()), Icons.Camera)
            .EnabledWhen(standsThere);
        actions.Button("More cars", () => navigator.Open(Section.CARS.Value, CarsMode.DROP.Value, n => n.navigateReset()), Icons.Grid);

        var settings = column.Group("Settings");
        Volume(settings, "Music", "SET_VOLUME_MUSIC_DEFAULT", () => main.Core.Settings.LoadedData.VolumeMusic);
        Volume(settings, "Ambience", "SET_VOLUME_AMBIENT_DEFAULT", () => main.Core.Settings.LoadedData.VolumeAmbient);
        Volume(settings, "Interface sounds", "SET_VOLUME_UI_DEFAULT", () => main.Core.Settings.LoadedData.VolumeUI);
        var sharing = settings.Toggle("Share usage data", on => DebugMenu.Inject("SET_USAGE_SHARING", on ? "true" : "false"));
        // Closes the loop: the toggle sends a message when switched, and this shows whatever the
        // loaded settings then hold.
        sharing.Watch(() => main.Core.Settings.LoadedData.UsageSharing, sharing.Show);
        DropReminder.Add(settings, main.Backend.Account.Login);
    }

    /// <summary>
    /// The favourite of the turntable's front slot, if the collection knows it. The slots past the last favourite hold no car,
    /// so none is shown there, rather than the nearest favourite's.
    /// </summary>
    public static CarCollectionItem? CarInFront(MainScene main)
    {
        // An index outside the list gives null instead of throwing: with two favourites, selection
        // 2 finds no id and the result is null. An id is looked up in the collection, so the
        // callers must handle null in either case.
        var list = main.Presentation.Favorites.Manager.CurrentFavoriteCars.list;
        return list.ElementAtOrDefault(main.Presentation.Showroom.Manager.CurrentSelection) is { } id ? main.Collection.Cars.Find(id) : null;
    }

    private static void Volume(Widget group, string caption, string message, Func<float> read)
    {
        // The invariant culture keeps the decimal point whatever the user's language, so a half is
        // sent as "0.5" and not "0,5". The format keeps at most two decimals: 0.456 becomes "0.46"
        // and 1 becomes "1".
        var slider = group.Slider(caption, value => DebugMenu.Inject(message,
            value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
        slider.Watch(read, slider.Show);
    }
}
