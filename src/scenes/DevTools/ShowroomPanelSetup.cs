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
        DropReminder(settings, main.Backend.Account.Login);
    }

    /// <summary>
    /// A reminder needs the user's date of birth, as a host's age gate would ask for it; the panel asks once, the first time, and
    /// sends it on before the reminder.
    /// </summary>
    private static void DropReminder(Widget group, AuthenticationMessageHandler account)
    {
        var askBirthday = group.Column(6);
        askBirthday.Paragraph("Reminders need your date of birth. It stays on this computer.");
        var birthday = askBirthday.TextInput("Birthday, as 1990-12-10");
        var problem = askBirthday.Label("", Theme.Small).Inked(Theme.Danger);
        problem.ShownWhen(() => problem.Text.Length > 0);
        askBirthday.Button("Remind me", Send, Icons.Bell).Primary();
        birthday.Committed += _ => Send();
        askBirthday.Visible = false;

        group.Button("Remind me of the next drop", () =>
        {
            if (account.KnowsDateOfBirth)
            {
                DebugMenu.Inject("SET_DROP_REMINDER");
                return;
            }

            askBirthday.Visible = true;
            birthday.Focus();
        }, Icons.Bell).Styled(ButtonStyle.Quiet).ShownWhen(() => !askBirthday.Visible);

        void Send()
        {
            if (AuthenticationMessageHandler.BirthDate(birthday.Text.Trim()) is null)
            {
                problem.Text = "Enter the date as year, month and day, such as 1990-12-10.";
                return;
            }

            (problem.Text, askBirthday.Visible) = ("", false);
            DebugMenu.Inject("SEND_AGEGATE_BIRTHDAY", Json.Compact(new { birthday = birthday.Text.Trim() }));
            DebugMenu.Inject("SET_DROP_REMINDER");
        }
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
