namespace Quor.Car;

/// <summary>In the parts mode, rebuilds the part list whenever the camera moves to another spot of the car.</summary>
public sealed class PartListManager : Component
{
    private InteractionPointLocation _currentCameraLocation;
    private bool _showPartList;

    public event Action? PartListUpdated;

    public required CameraState CameraState { get; init; }

    public required CarHolder ActiveCar { get; init; }

    public required PartsListState PartsListState { get; init; }

    public required EditModeData CurrentEditMode { get; init; }

    private List<PartListItem> Rows => PartsListState.parts;

    public void OnSectionChanged(string section)
    {
        var isWorkshop = section == Section.WORKSHOP.Value;
        _showPartList = isWorkshop && CurrentEditMode.mode == EditMode.PARTS;
        if (isWorkshop)
        {
            Invalidate();
            Rows.Clear();
        }
    }

    /// <summary>Has the list built anew although the camera stays, for when the car's parts changed behind its back.</summary>
    public void Invalidate() => _currentCameraLocation = InteractionPointLocation.None;

    /// <summary>Moves the selection. A part that is not listed leaves it alone; taking the part off always clears it.</summary>
    public void ActivatePart(string? id)
    {
        var index = Rows.FindIndex(row => row.id == id);
        if (index < 0 && id != CarWorkshop.NoPart)
        {
            return;
        }

        foreach (var (position, row) in Rows.Index())
        {
            row.isSelected = position == index;
        }

        Select(index);
    }

    protected override void OnStart() => Rows.Clear();

    protected override void OnUpdate()
    {
        if (_showPartList && ActiveCar.car is { } car && CameraState.InteractionPointLocation != _currentCameraLocation)
        {
            Rebuild(car, _currentCameraLocation = CameraState.InteractionPointLocation);
            PartListUpdated?.Invoke();
        }
    }

    /// <summary>Null for a spot that belongs to neither end of the car.</summary>
    private static ItemLocation? EndOfCar(string spot) =>
        spot.Contains("Front") || spot.Contains("Head") ? ItemLocation.ItemPosition_Front
        : spot.Contains("Rear") || spot.Contains("Tail") ? ItemLocation.ItemPosition_Rear
        : null;

    private static PartListItem RowFor(CarPart part, QuorCar car) => new()
    {
        id = part.Id,
        dataId = part.DataId.ToString(),
        isStock = part.isStock,
        name = part.Name,
        type = part.Type,
        location = part.Location.ToString(),
        isSelected = CarWorkshop.GetPartByIdFromActive(car, part.Id) != null,
        restrictedBy =
        [
            .. part.PartRestrictions
                .Select(id => CarWorkshop.GetPartByIdFromActive(car, id))
                .OfType<CarPart>()
                .Select(fitted => new RestrictedBy(fitted.Name, fitted.Id, fitted.Type, fitted.Location.ToString())),
        ],
    };

    private void Rebuild(QuorCar car, InteractionPointLocation spot)
    {
        Rows.Clear();
        if (car.Car.LocationPointPartType.TryGetValue(spot, out var type) && car.CarPartsByType.TryGetValue(type.ToString(), out var parts))
        {
            var end = EndOfCar(spot.ToString());
            Rows.AddRange(parts
                .Where(part => (end == null || part.Location == end) && !part.Tags.Contains(CarPart.HiddenTag))
                .Select(part => RowFor(part, car)));
            if (!Rows.Exists(row => row.isStock))
            {
                // The car comes without such a part, so the user can go back to none.
                Rows.Insert(0, new PartListItem { type = type.ToString(), isSelected = !Rows.Exists(row => row.isSelected) });
            }
        }

        Select(Rows.FindLastIndex(row => row.isSelected && row.id != CarWorkshop.NoPart));
    }

    private void Select(int index) => (PartsListState.selectedIndex, PartsListState.selectedId) = (index, index < 0 ? "" : Rows[index].id);
}
