/*
 * Builds the parts of the car workshop in the order in which they need each other, and binds their
 * events. Wheels, paint, parts, recipes and messages are all given one car holder, so they work on
 * the same active car. Messages drive the changes: a chosen part goes to the car and the part
 * list, a save or discard goes to the recipe parser. ReportSavesToHost is kept out of the
 * constructor and must be called once the other listeners of a completed save are bound.
 */
using Quor.Car;

namespace Quor.Scenes;

/// <summary>The active car and all that loads, changes and saves it. It is awake in every section, since each shows cars.</summary>
public sealed class WorkshopSetup
{
    /// <summary>
    /// The side in pixels of both wrap targets, so that colour and material have the same size.
    /// </summary>
    private const int WrapTextureSize = 2048;

    public WorkshopSetup(Scene scene, CoreSetup core, CollectionStates collection)
    {
        var root = scene.CreateRoot("Workshop");
        var router = core.Router;
        router.ActiveCar = ActiveCar;
        // Offers the two render targets as assets under the names in CarTrimUtils, so that a
        // lookup by those names leads to the wrap being edited. This is done before the car
        // workshop and its factory exist.
        scene.Engine.Assets.Register(CarTrimUtils.WrapColorResource, WrapColorTarget);
        scene.Engine.Assets.Register(CarTrimUtils.WrapMaterialResource, WrapMaterialTarget);

        // Wheels come first because paint takes their rim states and rim messages. The car
        // workshop comes third because it needs the managers of both.
        Wheels = new WheelsSetup(root, ActiveCar, CameraState, router.OnEditModeChange);
        Paint = new PaintSetup(root, router, ActiveCar, Wheels);
        CarWorkshop = root.Add(new CarWorkshop
        {
            carFactory = root.Add(new CarFactory()),
            ActiveCar = ActiveCar,
            cameraState = CameraState,
            PaintEditor = Paint.Editor,
            RimsSettingsManager = Wheels.Rims,
            StanceSettingsManager = Wheels.Stance,
            LicensePlateManager = Wheels.Plate,
            DefaultSpawnPoint = SpawnPoint.Prefab.Instantiate(root),
            CarShadowTemplate = CarShadow.Template,
            OnReplaceDownloadedCarBundles = router.OnReplaceDownloadedCarBundles,
            HideLoaderEvent = core.HideLoader,
        });
        // The wheel offsets are updated before the shadow, as listeners run in the order in which
        // they were added.
        Wheels.Stance.OnStanceSettingsUpdated += CarWorkshop.UpdateWheelOffsets;
        Wheels.Stance.OnStanceSettingsUpdated += CarWorkshop.UpdateActiveCarShadow;

        PartList = root.Add(new PartListManager
        {
            ActiveCar = ActiveCar,
            CameraState = CameraState,
            CurrentEditMode = router.CurrentEditMode,
            PartsListState = new PartsListState(),
        });
        // Takes the manager's own state object. With a separate one, the handler would have no
        // view of the manager's list.
        PartMessages = root.Add(new PartsMessageHandler { PartsListState = PartList.PartsListState });
        router.OnSectionChange.Bind(PartList.OnSectionChanged);
        // The list goes out before the selected index, so the host has the new list when the index
        // arrives.
        PartList.PartListUpdated += PartMessages.SendPartListToRN;
        PartList.PartListUpdated += PartMessages.SendSelectedIndexToRN;
        // The car workshop hears of a chosen part before the part list does.
        PartMessages.ActivatePartEvent += CarWorkshop.ActivatePart;
        PartMessages.ActivatePartEvent += PartList.ActivatePart;

        // WrapSetup sets the parser's GroupRenderer later, because that renderer is itself built
        // from this workshop's car holder, camera state and wrap targets.
        RecipeParser = root.Add(new RecipeParser
        {
            ActiveCar = ActiveCar,
            AppSettingsSaveState = core.Settings,
            CarsSaveState = collection.Cars,
            RimsFrontSettingsState = Wheels.FrontRims,
            RimsRearSettingsState = Wheels.RearRims,
        });
        SavePreview = root.Add(new CarSavePreview { ActiveCar = ActiveCar });
        Messages = root.Add(new WorkshopMessageHandler { ActiveCar = ActiveCar });
        Messages.OnDesignSave += RecipeParser.SaveConfig;
        // The config is discarded before the part list is invalidated. WrapSetup adds a third
        // step, which cancels a decal edit that is still open.
        Messages.OnDesignDiscard += RecipeParser.DiscardCurrentConfig;
        Messages.OnDesignDiscard += PartList.Invalidate;
    }

    public CarHolder ActiveCar { get; } = new();

    public CameraState CameraState { get; } = new();

    /// <summary>The full-size wrap of the car that is being worked on. The wrap editor draws into it.</summary>
    public RenderTarget WrapColorTarget { get; } = WrapTarget("Wrap colour");

    /// <inheritdoc cref="WrapColorTarget"/>
    public RenderTarget WrapMaterialTarget { get; } = WrapTarget("Wrap material");

    public WheelsSetup Wheels { get; }

    public PaintSetup Paint { get; }

    public CarWorkshop CarWorkshop { get; }

    public PartListManager PartList { get; }

    public PartsMessageHandler PartMessages { get; }

    public RecipeParser RecipeParser { get; }

    public CarSavePreview SavePreview { get; }

    public WorkshopMessageHandler Messages { get; }

    /// <summary>Bound after all other listeners and so called before them: the host hears of a save before its upload starts.</summary>
    public void ReportSavesToHost() => RecipeParser.OnSaveConfigComplete.Bind(Messages.SendSaveCompleteToRN);

    /// <summary>Without mipmaps, which would be made anew in every frame of a drag.</summary>
    private static RenderTarget WrapTarget(string name) => new(WrapTextureSize, WrapTextureSize) { Name = name };
}
