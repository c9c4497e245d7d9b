/*
 * Writes each room as one GLB, one baked light cube and its material files.
 */
namespace Quor.Content;

/// <summary>The rooms: their models, their materials, and the light that each throws on a car.</summary>
public sealed class RoomsJob : ContentJob
{
    public override string Name => "rooms";

    /// <summary>
    /// MeshBuilder and GlbWriter need no entry here, because the generator hashes content/Pipeline
    /// for every job.
    /// </summary>
    public override string[] Sources => ["content/Rooms", "content/Materials/Finishes.cs", "platform/Assets/CubeFile.cs"];

    public override void Generate(ContentOutput output)
    {
        foreach (var room in (Room[])[new Showroom(), new Workshop(), new Studio(), new WrapRoom()])
        {
            output.Write($"app/Rooms/{room.Name}.glb", GlbWriter.Write(new Model(room.Name) { Children = [.. room.Parts()] }));
            output.Write($"app/Rooms/{room.Name}.cube", CubeFile.Write(CubeBaker.Bake(room.LightFrom)));
            foreach (var (name, material) in room.Materials)
            {
                // Materials of all rooms share one folder, so their names must differ between
                // rooms.
                output.WriteMaterial(name, material);
            }
        }
    }
}
