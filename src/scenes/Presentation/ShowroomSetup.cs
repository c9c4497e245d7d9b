using Quor.Car;
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>The turntable with its five slots, and the logistics that take a car to the workshop or the studio and back.</summary>
public sealed class ShowroomSetup
{
    private const int Slots = 5;

    public ShowroomSetup(
        Scene scene, CoreSetup core, CollectionStates collection, WorkshopSetup workshop, FavoritesSetup favorites, SurroundingsSetup rooms)
    {
        var router = core.Router;
        var openWrapEditor = new GameEvent();
        openWrapEditor.Bind(router.OpenWrapEditorFunctionality);

        Manager = router.Showroom.Add(new ShowroomManager
        {
            ActiveCar = workshop.ActiveCar,
            CarWorkshop = workshop.CarWorkshop,
            recipeParser = workshop.RecipeParser,
            WorkshopModel = router.WorkshopModel,
            ShowroomModel = rooms.ShowroomModel,
            ShowroomRotation = [rooms.Turntable],
            CarHolders = [.. Enumerable.Range(0, Slots).Select(index => CreateSlot(rooms.Turntable, index, workshop.CarWorkshop))],
            rotationSpeed = Curve.EaseInOut(0, 1),
            FavoriteCarsSavedState = favorites.State,
            CarsSaveState = collection.Cars,
            OpenWrapEditorFunctionalityEvent = openWrapEditor,
            RenderBakedTexturesEvent = RenderBakedTextures,
        });
        favorites.Changed.Bind(Manager.ReloadCars);

        var root = scene.CreateRoot("Car logistics");
        var messages = root.Add(new ShowroomMessageHandler { Showroom = Manager });
        messages.OnShowroomNextCar.Bind(Manager.Next, whileActive: router.Showroom);
        messages.OnShowroomPrevCar.Bind(Manager.Prev, whileActive: router.Showroom);
        Manager.ShowroomNewActiveCarEvent.Bind(messages.SendActiveCarIdToRN);

        CarStage = scene.CreateRoot("Car stage");
        Logistics = root.Add(new CarLogistics
        {
            CarWorkshop = workshop.CarWorkshop,
            recipeParser = workshop.RecipeParser,
            Showroom = Manager,
            WorkshopCarPivot = CarStage.CreateChild("Workshop pivot"),
            StudioCarPivot = CarStage.CreateChild("Studio pivot"),
            SpawnPointPrefab = SpawnPoint.Prefab,
            ActiveCar = workshop.ActiveCar,
            ColorRenderTexture = workshop.WrapColorTarget,
            MaterialRenderTexture = workshop.WrapMaterialTarget,
            CurrentCarCollectionItem = collection.Selected,
            CurrentSection = router.CurrentSection,
            FavoriteCarsSavedState = favorites.State,
            CarsSaveState = collection.Cars,
            ShowLoaderEvent = core.ShowLoader,
            HideLoaderEvent = core.HideLoader,
            OpenWrapEditorFunctionalityEvent = openWrapEditor,
            RenderBakedTexturesEvent = RenderBakedTextures,
        });
        router.OnCarsModeChange.Bind(Logistics.OnCarsModeChange);
        router.OnUnlockModeChange.Bind(Logistics.OnUnlockModeChange);
        workshop.Messages.OnDesignDiscard += Logistics.LoadWrapTextures;

        // The showroom stops loading before the logistics take its cars away.
        router.OnSectionChange.Bind(Logistics.OnSectionChanged);
        router.OnSectionChange.Bind(Manager.OnSectionChanged);

        BakingCompleted.Bind(Manager.LoadNextIfUnloadedCars);
        BakingCompleted.Bind(router.CloseWrapEditorFunctionality, whileActive: router.Showroom);
        BakingCompleted.Bind(Logistics.LoadWrapTextures);
        CarUpdatedFromServer.Bind(Manager.LoadCarInShowroom);
        CarUpdatedFromServer.Bind(Logistics.OnActiveCarUpdatedFromServer, whileActive: router.PaintEditor);
    }

    public ShowroomManager Manager { get; }

    public CarLogistics Logistics { get; }

    /// <summary>Holds the one car of the workshop and the studio. No section switches it off.</summary>
    public SceneObject CarStage { get; }

    /// <summary>Asks the wrap editor to bake the active car's stored wrap.</summary>
    public GameEvent RenderBakedTextures { get; } = new();

    /// <summary>The wrap editor's answer.</summary>
    public GameEvent BakingCompleted { get; } = new();

    /// <summary>To be raised with a car's id once the server's copy of its customization has been stored.</summary>
    public GameEventString CarUpdatedFromServer { get; } = new();

    /// <summary>Each slot is placed so that its turn brings it to the origin, unturned.</summary>
    private static ShowRoomCarHolder CreateSlot(SceneObject turntable, int index, CarWorkshop workshop)
    {
        var slot = turntable.CreateChild($"Slot {index}");
        var angle = -index * ShowroomManager.ROTATE_ANGLE_BETWEEN_CARS;
        slot.Transform.LocalPosition = Vector3.Transform(-Vector3.UnitZ * SurroundingsSetup.SlotRadius, Euler.ToRotation(0, angle, 0));
        slot.Transform.LocalEulerAngles = new Vector3(0, angle - SurroundingsSetup.ShowroomHeading, 0);

        var lot = slot.CreateChild("Parking lot");
        lot.Add(new ParkingLot { CarWorkshop = workshop, SpawnPoint = SpawnPoint.Prefab.Instantiate(lot) });
        return slot.Add(new ShowRoomCarHolder());
    }
}
