namespace Quor.Car;

/// <summary>The car chosen in the cars or unlock section; the empty item while none is.</summary>
public sealed class CurrentCarCollectionItem
{
    public CarCollectionItem ActiveItem;

    public void Clear() => ActiveItem = default;
}
