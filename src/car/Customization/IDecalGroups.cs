using System.Collections;

namespace Quor.Car;

/// <summary>What loading and saving a record need of the wrap editor's decal groups.</summary>
public interface IDecalGroups
{
    /// <summary>Empties every group. After it the groups hold no car's wrap.</summary>
    void ClearAllGroups();

    /// <summary>True from when the car's wrap, even an empty one, was loaded into the groups until they are cleared.</summary>
    bool HoldsWrapOf(QuorCar car);

    /// <summary>Every group in order, with its saved stack (not its working copy), bottom layer first.</summary>
    IEnumerable<(LiveryAttachPointPart Region, IReadOnlyList<DecalData> Decals)> GetSavedDecals();

    /// <summary>
    /// Steps that read the wrap's targets at the end of this frame, append the wrap's preview to the slot, and end once the
    /// car's baked files are written. The caller runs them as its own task: the editor may be asleep, and the car may be gone.
    /// </summary>
    IEnumerator BakeToSavedTexture(CarSlot? slotToSave, QuorCar car);
}
