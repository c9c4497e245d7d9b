/*
 * Runs the engine on a temporary data folder and turns a catalogue car into a bitmap. Show copies
 * the car's bundle into that folder, starts the load and runs frames by hand until the workshop
 * announces the car. Photograph then renders whatever stands in the scene, changes made to the car
 * since Show included. Call Show first, and Dispose at the end to remove the folder.
 */
using Quor.Car;
using Quor.Desktop;
using Quor.Scenes;

namespace Quor.Content;

/// <summary>The app's own workshop and renderer, without a window, on content that has just been generated.</summary>
public sealed class PhotoBooth : IDisposable
{
    private const int MostFramesToLoad = 300;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("plov-photos");
    /// <summary>
    /// Its size does not limit the photographs, which are drawn to a target rented at the size
    /// asked for.
    /// </summary>
    private readonly DesktopWindow window = new("Photo booth", 64, 64, true);
    private readonly string content;
    private readonly Engine engine;
    private readonly Camera camera;

    public PhotoBooth(string contentFolder)
    {
        content = contentFolder;
        engine = new Engine(new PlatformServices
        {
            Files = new FileStore(data.FullName, Path.Join(content, "app")),
            Graphics = new GlGraphics(window),
            Shaders = new ShaderLibrary(),
            Images = new SkiaImageCodec(),
            Device = new DeviceFacts { MemoryMegabytes = 16_000 },
            Log = new ConsoleLogSink(LogLevel.Error),
        });
        var core = new CoreSetup(engine.Scene);
        camera = new StageSetup(engine.Scene, core).Camera;
        Workshop = new WorkshopSetup(engine.Scene, core, new CollectionStates());
        Rooms.Studio(engine.Scene.CreateRoot("Backdrop"));
    }

    public WorkshopSetup Workshop { get; }

    /// <summary>Puts a car on the floor, as it leaves the factory, in place of the last one.</summary>
    public QuorCar Show(CatalogueCar car)
    {
        var bundle = engine.Files.ReadBytes(Path.Join(content, "server/bundles", car.BundleFileName));
        engine.Files.WriteBytes(engine.Files.DataPath($"AssetBundles/{car.BundleFileName}"), bundle);
        // This must come before LoadCar, which empties the holder and with it the reference needed
        // to unload the last car. If the holder is null, UnLoadCar returns at once.
        Workshop.CarWorkshop.UnLoadCar(Workshop.ActiveCar.car);
        engine.RunFrame();

        QuorCar? loaded = null;
        Workshop.CarWorkshop.OnCarLoaded += Receive;
        Workshop.CarWorkshop.LoadCar(car.Id);
        // A load that fails is not announced, so only the frame limit ends the wait; loaded is
        // then still null and LoadConfig's argument throws.
        for (var frame = 0; loaded is null && frame < MostFramesToLoad; frame++)
        {
            engine.RunFrame();
        }

        // Unsubscribing before the possible throw leaves no handler behind after a failed load.
        Workshop.CarWorkshop.OnCarLoaded -= Receive;
        Workshop.RecipeParser.LoadConfig(loaded ?? throw new InvalidOperationException($"The {car.FullName} did not load."));
        return loaded;

        void Receive(QuorCar ready) => loaded = ready;
    }

    public Bitmap Photograph(Vector3 eye, Vector3 target, float fieldOfView, int width, int height)
    {
        // The car's shadow is redrawn in the frames after a change.
        engine.RunFrame();
        engine.RunFrame();

        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        camera.FieldOfView = fieldOfView;
        var film = engine.Rendering.Targets.Rent(width, height, depth: true);
        camera.Render(film, bestQuality: true);
        // The pixels are read before the target is returned, because it may be rented out again
        // and drawn over.
        var picture = engine.Graphics.Read(film).MakeOpaque();
        engine.Rendering.Targets.Return(film);
        return picture;
    }

    public void Dispose()
    {
        // The engine goes before the window that its graphics were built on, and the folder behind
        // its file store goes last.
        engine.Dispose();
        window.Dispose();
        data.Delete(recursive: true);
    }
}
