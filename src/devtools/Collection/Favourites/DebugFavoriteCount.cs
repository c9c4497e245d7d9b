/*
 * Keeps a label in step with the number of favourites by comparing the list's count with the last
 * one written on each update. The maximum is only displayed here, not enforced.
 */
namespace Quor.DevTools;

/// <summary>How many favourites there are of the most there may be: "☆ 3/5".</summary>
public sealed class DebugFavoriteCount : Component
{
    /// <summary>
    /// No list has -1 entries, so the first comparison cannot match by accident.
    /// </summary>
    private int _count = -1;

    public required StringListVariable CurrentFavoriteCars { get; init; }

    public required Label FavoriteCountText { get; init; }

    public int _max { get; init; } = 5;

    protected override void OnStart() => Write();

    protected override void OnUpdate()
    {
        if (CurrentFavoriteCars.list.Count != _count)
        {
            Write();
        }
    }

    private void Write()
    {
        _count = CurrentFavoriteCars.list.Count;
        FavoriteCountText.Text = $"{DebugFavoriteCarButton.Empty} {_count}/{_max}";
    }
}
