namespace Quor.Car;

/// <summary>The parts that fit the spot which the camera last showed in the parts mode.</summary>
public sealed class PartsListState
{
    public List<PartListItem> parts = [];

    /// <summary>-1 while no row is selected.</summary>
    public int selectedIndex = -1;

    /// <summary>Empty while no row is selected.</summary>
    public string selectedId = "";
}

/// <summary>One row of the part list, as the host gets it. The defaults make the row that stands for no part.</summary>
public sealed class PartListItem
{
    public string id = CarWorkshop.NoPart;
    public string dataId = CarWorkshop.NoPart;
    public bool isStock;
    public string name = CarWorkshop.NoPart;
    public string type = "";
    public string location = CarWorkshop.NoPart;
    public bool isSelected;

    /// <summary>The fitted parts that stand in this one's way.</summary>
    public List<RestrictedBy> restrictedBy = [];
}

public sealed record RestrictedBy(string name, string id, string type, string location);
