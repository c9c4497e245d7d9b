/*
 * Lays out the page of secret cars and connects its components. The readout derives its texts from
 * the score and the number of cars already unlocked. A car chosen in the list raises an event that
 * loads it into the detail, and the router's unlock mode decides whether the list or the detail is
 * visible. Both states are shared with the components, which receive the same objects as the texts
 * read.
 */
using Quor.Backend;
using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>The secret cars: the score towards the next unlock, the locked cars, and the unlock of the one chosen.</summary>
public sealed class UnlockPanelSetup
{
    public UnlockPanelSetup(SceneObject page, MainScene main, MockNavigator navigator)
    {
        var column = page.Get<Widget>()!;
        var (collection, score) = (main.Collection, main.Backend.Progress.Score.ScoreSaveState);
        var unlocked = collection.UnlockedCars;
        var readout = column.Column(4).Padded(14).Filled(Theme.Card);
        readout.Label("", Theme.Heading).Showing(() => (score.LoadedData, unlocked.LoadedData.list?.Count ?? 0), value =>
            $"{value.LoadedData.score} of {value.LoadedData.goal} points");
        // What is left to unlock is the goals reached minus the cars already unlocked, with a
        // missing list counted as zero. With 3 goals and 1 car it offers 2 secret cars; a
        // difference of 1 uses the singular, and zero or less shows the hint on how to score.
        readout.Paragraph("").Showing(() => (score.LoadedData.numberOfAchievements, unlocked.LoadedData.list?.Count ?? 0), value =>
            value.numberOfAchievements - value.Item2 > 0
                ? $"You can unlock {value.numberOfAchievements - value.Item2} secret car{(value.numberOfAchievements - value.Item2 == 1 ? "" : "s")}."
                : "Score points by changing, photographing and sharing cars. Each goal you reach unlocks a secret car.");
        // Hidden because the readout above already shows the score; it exists to give the score
        // component the text field it takes.
        var text = column.Label("").Hidden();
        page.Add(new DebugScoreUI { currentScoreSaveState = score, UnlockedCarsSaveState = unlocked, textField = text });

        var noUnlock = column.Column().Hidden();
        noUnlock.EmptyState(Icons.Trophy, "No goal reached yet", "Change a car's parts or paint, or take a photo, to score.");
        var offer = column.Column().Hidden();
        var grid = offer.Add(new Widget { Flow = Flow.Grid(2), Gap = Theme.Gap });
        var detail = column.Column(Theme.SectionGap).Hidden();
        var outline = detail.Image(16 / 10f);
        (outline.Placeholder, outline.Fit) = (Icons.Lock, ImageFit.Cover);
        // Reloads when the selected car's id changes. Before a car is selected the id may be null,
        // and an empty one is used to build the path.
        detail.Watch(() => collection.Selected.ActiveItem.Id, id => outline.Load(main.Core.Router.Engine.Files.DataPath(CarTexts.SecretThumbnail(id ?? ""))));
        detail.Label("", Theme.Heading).Showing(() => collection.Selected.ActiveItem.CarDropItem.BrandName ?? "",
            brand => $"A secret car by {brand}");
        detail.Button("Unlock it", null, Icons.Unlock).Primary();
        detail.Owner.Add(new MockNavigator { sectionToOpen = Section.CARS.Value, subSection = CarsMode.DROP.Value });
        var secret = detail.Owner.Add(new DebugSecretDetail { Panel = detail, CurrentCarCollectionItem = collection.Selected });
        var list = page.Add(new DebugSecretCarList
        {
            content = grid,
            UnlockedCarsSavedState = unlocked,
            OnUnlockCar = new GameEventString(),
            EmptyList = parent => parent.EmptyState(Icons.Unlock, "Every secret car is yours", "Find them in your drops."),
        });
        // The event was created for this list alone, so the binding hears only its choices. It has
        // to follow the creation of both components.
        list.OnUnlockCar.Bind(secret.Load);
        page.Add(new DebugUIUnlock { ScoreSaveState = score, Unlock = offer.Owner, NoUnlock = noUnlock.Owner, Detail = detail.Owner });
        // Watches the collection's list and the number of unlocked cars together, so that a change
        // in either hands the secret cars to the list again.
        column.Watch(() => (collection.Cars.LoadedData.list, unlocked.LoadedData.list?.Count),
            _ => list.AddCars([.. collection.Cars.All().Where(item => item.CarDropItem.IsSecretCar)]));
        main.Core.Router.OnUnlockModeChange.Bind(mode =>
        {
            var isDetail = UnlockMode.Parse(mode) == UnlockMode.DETAIL;
            detail.Visible = isDetail;
            // Tests the goals reached, not the unlocks left. With 2 goals and 2 unlocked cars the
            // offer therefore stays visible, which lets the list show its own text when no locked
            // car remains. In detail mode it is hidden.
            offer.Visible = !isDetail && score.LoadedData.numberOfAchievements > 0;
        });
        column.Button("Back to the cars", () => navigator.Open(Section.CARS.Value, CarsMode.DROP.Value, n => n.navigateReset()), Icons.Back)
            .Styled(ButtonStyle.Quiet);
    }
}
