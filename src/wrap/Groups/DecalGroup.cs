using System.Collections;

namespace Quor.Wrap;

/// <summary>
/// One region's stack of decals: the saved list, the working copy that editing changes, and while the group is loaded a sprite for
/// each decal. Both lists and the object's children run from the bottom layer up; a layer index counts from the top.
/// </summary>
public sealed partial class DecalGroup : Component
{
    /// <summary>The side of a region's square, in the units of its sprites.</summary>
    public const int _texSize = 2048;

    /// <summary>Scales positions in the square.</summary>
    public const float extraFactor = 0.975f;

    private const float PauseAfterNewDesign = 0.1f;

    private readonly Dictionary<uint, DecalMaterialData> _dictDecalMaterials = [];
    private readonly Dictionary<uint, Task<DecalMaterialData>?> designsUnderWay = [];
    private readonly Dictionary<DecalData, Decal> _dictActiveDecals = [];
    private readonly Template spritePrefab = Decal.Prefab;
    private DecalPulse? decalPulse;

    public required LiveryAttachPointPart liveryAttachPointPart { get; init; }

    public required AttachPoint attachPointMeta { get; init; }

    public required DecalTintState decalTintState { get; init; }

    /// <summary>What the gestures move, turn and scale while a decal is dragged.</summary>
    public required Transform TransformDragHandle { get; init; }

    /// <summary>The picture must be drawn again. Setting it asks for all of it.</summary>
    public bool needsUpdate
    {
        get => Change.IsPending;
        set => Change = value ? PictureChange.Whole : default;
    }

    public PictureChange Change { get; private set; }

    /// <summary>The working copy was replaced since the group was last active.</summary>
    public bool stackHasChanged { get; set; }

    public List<DecalData> stackDecalData { get; private set; } = [];

    public List<DecalData> stackDecalDataWorkingCopy { get; private set; } = [];

    /// <summary>False while the sprites would give only a part of the picture.</summary>
    public bool IsLoaded => stackDecalDataWorkingCopy.TrueForAll(static decal => decal.isLoaded);

    /// <summary>True while a sprite shows the selection flash.</summary>
    public bool IsFlashing => decalPulse?.currentDecalAnimProgress > 0;

    public List<DecalData> GetAllDecalData() => stackDecalDataWorkingCopy;

    public List<DecalData> GetAllSavedDecalData() => stackDecalData;

    /// <param name="insertAt">A list position; a negative one is the top.</param>
    public void Add(DecalData decalData, int insertAt = -1) =>
        stackDecalDataWorkingCopy.Insert(insertAt < 0 ? stackDecalDataWorkingCopy.Count : insertAt, decalData);

    public void Clear()
    {
        UnloadDecals();
        stackDecalDataWorkingCopy.Clear();
        stackDecalData.Clear();
    }

    public void SaveWorkingCopy() => stackDecalData = CopyOf(stackDecalDataWorkingCopy);

    public void RevertToSavedWorkingCopy()
    {
        UnloadDecals();
        stackDecalDataWorkingCopy = CopyOf(stackDecalData);
        needsUpdate = stackHasChanged = true;
    }

    /// <summary>Gives every decal its sprite. Loads may overlap; unloading ends them all.</summary>
    public IEnumerator LoadDecals()
    {
        yield return StartTask(LoadAndCreateAsync());
    }

    public void UnloadDecals()
    {
        StopAllTasks();
        decalPulse?.Animate(null);
        _activeDecal = null;
        stackDecalDataWorkingCopy.ForEach(decal => decal.isLoaded = false);
        foreach (var sprite in _dictActiveDecals.Values)
        {
            sprite.Owner.DestroyNow();
        }

        foreach (var textures in _dictDecalMaterials.Values)
        {
            textures.Release();
        }

        _dictActiveDecals.Clear();
        _dictDecalMaterials.Clear();
        designsUnderWay.Clear();

        // The next sprites know nothing of what these left in the wrap textures.
        Change = PictureChange.Whole with { IsPending = needsUpdate };
    }

    public void StopFlash()
    {
        MarkFlash();
        decalPulse?.Animate(null);
    }

    protected override void OnCreate() => decalPulse = Owner.Add(new DecalPulse());

    protected override void OnUpdate() => MarkFlash();

    private static List<DecalData> CopyOf(List<DecalData> decals)
    {
        var copies = WrapEditorUtils.CloneJson(decals);
        foreach (var (copy, source) in copies.Zip(decals))
        {
            copy.meta = source.meta;
        }

        return copies;
    }

    private void MarkFlash()
    {
        if (decalPulse is { isAnimating: true, imageToAnimate: { IsDestroyed: false } sprite })
        {
            Change = Change.With(sprite);
        }
    }

    private IEnumerator LoadAndCreateAsync()
    {
        // Every decal is named before the first pause, so that a layer list published during the load names them as they will be.
        stackDecalDataWorkingCopy.ForEach(static decal => decal.uniqueId = Guid.NewGuid().ToString());
        for (var position = 0; position < stackDecalDataWorkingCopy.Count; position++)
        {
            var decal = stackDecalDataWorkingCopy[position];
            if (!decal.isLoaded && _dictDecalMaterials.ContainsKey(decal.meta!.swatchHash))
            {
                StampDecal(decal);
            }
            else if (!decal.isLoaded)
            {
                yield return CreateNewMaterial(decal);

                // Layers may have been moved or deleted meanwhile.
                var waiting = stackDecalDataWorkingCopy.FindIndex(other => !other.isLoaded && other != decal);
                position = waiting < 0 ? position : Math.Min(position, waiting - 1);
            }

            decal.isLoaded = true;
        }

        yield return Wait.NextFrame;
    }

    private IEnumerator CreateNewMaterial(DecalData data)
    {
        var key = data.meta!.swatchHash;
        if ((designsUnderWay[key] = designsUnderWay.GetValueOrDefault(key) ?? DecalMaterialData.Load(data.meta)) is not { } load)
        {
            yield break;
        }

        yield return load;
        _dictDecalMaterials.TryAdd(key, load.Result);
        yield return Wait.Seconds(PauseAfterNewDesign);
        StampDecal(data);
    }

    private void StampDecal(DecalData data)
    {
        if (!_dictDecalMaterials.TryGetValue(data.meta!.swatchHash, out var textures))
        {
            Log.Error("StampDecal: Key not found in dictionary");
            return;
        }

        if (_dictActiveDecals.ContainsKey(data) || !stackDecalDataWorkingCopy.Contains(data))
        {
            return;
        }

        var sprite = _dictActiveDecals[data] = Decal.Stamp(data, textures, Owner, spritePrefab);
        Change = Change.With(sprite);
        ResetHandle();
        PutInOrder(sprite);
        if (data.selectWhenCreated)
        {
            data.selectWhenCreated = false;
            ResetSelection();
            SetActiveDecal(sprite);
        }
    }

    /// <summary>Counts sprites rather than decals: one whose file is missing has none.</summary>
    private void PutInOrder(Decal sprite) =>
        sprite.Owner.SetSiblingIndex(stackDecalDataWorkingCopy.TakeWhile(decal => decal != sprite.data).Count(_dictActiveDecals.ContainsKey));
}
