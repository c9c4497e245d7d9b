namespace Quor.Car;

public sealed partial class QuorCar
{
    /// <summary>Made when the car is picked up for assembly, before any part is fitted.</summary>
    public WheelConfigurator WheelConfigurator { get; set; } = null!;
}
