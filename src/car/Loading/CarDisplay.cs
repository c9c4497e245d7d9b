namespace Quor.Car;

/// <summary>Marks an object that displays the active car.</summary>
public sealed class CarDisplay : Component
{
    public required CarHolder ActiveCar { get; init; }

    /// <summary>Nothing to do: the workshop gives every car its shadow.</summary>
    public void createShadow() { }
}
