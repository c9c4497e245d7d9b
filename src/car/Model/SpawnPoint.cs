namespace Quor.Car;

/// <summary>Marks a place for a car.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>A spawn point with the four wheel containers that assembly expects under it.</summary>
    public static readonly Template Prefab = new("SpawnPoint", root =>
    {
        root.Layer = Layer.Car;
        root.Add(new SpawnPoint());
        foreach (var container in CarNodes.WheelContainers)
        {
            root.CreateChild(container).CreateChild("Wheel");
        }
    });

    public string CarId { get; set; } = "";

    public string Section { get; set; } = "";
}
