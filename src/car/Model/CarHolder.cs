namespace Quor.Car;

/// <summary>The one handle through which components reach the car being shown. Nobody is told when it changes.</summary>
public sealed class CarHolder : IUnsavedChanges
{
    public QuorCar? car;
    public string? currentSection;

    public void MarkColorChanged() => car?.configNeedsSaveColor = true;

    public void MarkPartsChanged() => car?.configNeedsSaveParts = true;

    public void MarkStanceChanged() => car?.configNeedsSaveStance = true;
}
