namespace Quor.Scenes;

/// <summary>How cars are shown: the rooms, the cameras, which car stands where, and the sound.</summary>
public sealed class PresentationSetup
{
    public PresentationSetup(Scene scene, CoreSetup core, StageSetup stage, CollectionStates collection, WorkshopSetup workshop)
    {
        Surroundings = new SurroundingsSetup(scene, core.Router, stage);
        Cameras = new CameraSetup(scene, core.Router, stage, workshop, Surroundings);
        Favorites = new FavoritesSetup(scene);
        Sound = new SoundSetup(scene, core);

        // Last, so that at a change of section the cars move before the director looks for them.
        Showroom = new ShowroomSetup(scene, core, collection, workshop, Favorites, Surroundings);
    }

    public SurroundingsSetup Surroundings { get; }

    public CameraSetup Cameras { get; }

    public FavoritesSetup Favorites { get; }

    public SoundSetup Sound { get; }

    public ShowroomSetup Showroom { get; }
}
