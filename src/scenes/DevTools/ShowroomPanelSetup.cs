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
        var shown = () => ShownCar(main);

        var car = column.Column(4).Padded(14).Filled(Theme.Card);
        car.Label("", Theme.Heading).Showing(() => shown() is { } item ? CarTexts.Name(item.CarDropItem) : "No car on the turntable");
        car.Paragraph("").Showing(() => shown() is { } ? "Drag to turn it. Your favourites share the turntable." : "Make a car a favourite and it takes a place here.");
        var count = car.Label("", Theme.Small).Inked(Theme.Muted);
        page.Add(new DebugFavoriteCount { CurrentFavoriteCars = favorites, FavoriteCountText = count });

        var actions = column.Column();
        actions.Button("Change this car", () => navigator.Open(Section.WORKSHOP.Value, "", n => n.navigateReset()), Icons.Wrench).Primary()
            .EnabledWhen(() => shown() is { Downloaded: true });
        actions.Button("Photos and videos", () => navigator.Open(Section.STUDIO.Value, StudioMode.SNAPSHOT.Value, n => n.navigateReset()), Icons.Camera);
        actions.Button("More cars", () => navigator.Open(Section.CARS.Value, CarsMode.DROP.Value, n => n.navigateReset()), Icons.Grid);

        var settings = column.Group("Settings");
        Volume(settings, "Music", "SET_VOLUME_MUSIC_DEFAULT", () => main.Core.Settings.LoadedData.VolumeMusic);
        Volume(settings, "Ambience", "SET_VOLUME_AMBIENT_DEFAULT", () => main.Core.Settings.LoadedData.VolumeAmbient);
        Volume(settings, "Interface sounds", "SET_VOLUME_UI_DEFAULT", () => main.Core.Settings.LoadedData.VolumeUI);
        var sharing = settings.Toggle("Share usage data", on => DebugMenu.Inject("SET_USAGE_SHARING", on ? "true" : "false"));
        sharing.Watch(() => main.Core.Settings.LoadedData.UsageSharing, sharing.Show);
        DropReminder.Add(settings, main.Backend.Account.Login);
    }

    /// <summary>The favourite in the turntable's front slot, if the collection knows it.</summary>
    private static CarCollectionItem? ShownCar(MainScene main)
    {
        var list = main.Presentation.Favorites.Manager.CurrentFavoriteCars.list;
        var slot = main.Presentation.Showroom.Manager.CurrentSelection;
        return list.Count == 0 ? null : main.Collection.Cars.Find(list[Math.Clamp(slot, 0, list.Count - 1)]);
    }

    private static void Volume(Widget group, string caption, string message, Func<float> read)
    {
        var slider = group.Slider(caption, value => DebugMenu.Inject(message,
            value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
        slider.Watch(read, slider.Show);
    }
}
