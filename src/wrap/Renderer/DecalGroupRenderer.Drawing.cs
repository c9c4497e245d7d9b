using System.Collections;

namespace Quor.Wrap;

// From the groups into the wrap textures, and the region mask on the car.
public sealed partial class DecalGroupRenderer
{
    private const string MaskProperty = "_MaskColorsTex";

    private readonly PaintedRegions painted = new();
    private bool _maskNeedsUpdate;
    private (Texture Texture, QuorCar? Car)? mask;

    public delegate void OnWrapReadyDelegate();

    /// <summary>Every group has been drawn.</summary>
    public event OnWrapReadyDelegate? OnWrapReady;

    public required RenderTarget ColorRenderTexture { get; init; }

    public required RenderTarget MaterialRenderTexture { get; init; }

    /// <summary>Holds the group cameras and the unwrap cameras.</summary>
    public required GroupPainter Painter { get; init; }

    public required UnwrapMaskUV3Camera unwrapMaskUV3Camera { get; init; }

    /// <summary>Some region does not show its group, as after a decal was copied into it.</summary>
    public bool isGroupNeedsRender => groupsThatNeedRender.Any();

    /// <summary>The region that a decal was last copied into; every region that does not show its group is drawn all the same.</summary>
    public LiveryAttachPointPart groupThatNeedsRender { get; private set; } = LiveryAttachPointPart.LiveryAttachPointPart_Count;

    private IEnumerable<int> groupsThatNeedRender =>
        Enumerable.Range(0, _decalGroups.Count).Where(index => IsHoldingActiveCar && !painted.Shows(index, _decalGroups[index].GetAllDecalData()));

    private bool IsHoldingActiveCar => heldCar != null && heldCar == ActiveCar?.car;

    private WrapTargets WrapTextures => new(ColorRenderTexture, MaterialRenderTexture);

    private StillLayers Still => field ??= new StillLayers(Painter);

    /// <summary>For whoever has written to the wrap textures, or cannot rule out that somebody has.</summary>
    public void ForgetWrapTextures() => painted.ForgetAll();

    public void ClearWrapTextures()
    {
        ForgetWrapTextures();
        Painter.unwrapUV3Camera.Clear();
        Painter.unwrapMaterialUV3Camera.Clear();
    }

    /// <summary>Loads, draws and unloads every group whose region does not show it.</summary>
    public IEnumerator RenderDirtyGroup()
    {
        foreach (var index in groupsThatNeedRender)
        {
            yield return LoadAndRender(index);
        }
    }

    /// <summary>As <see cref="RenderDirtyGroup"/>, but without loading any group, so also while they sleep.</summary>
    public IEnumerator PaintStaleRegions()
    {
        foreach (var index in groupsThatNeedRender)
        {
            var (group, car) = (_decalGroups[index], heldCar);
            List<DecalData> stack = [.. group.GetAllDecalData()];
            yield return Painter.PaintStack(index, stack, WrapTextures, IsCurrent);
            if (IsCurrent())
            {
                painted.Note(index, stack);
            }

            bool IsCurrent() => car == heldCar && IsHoldingActiveCar && stack.SequenceEqual(group.GetAllDecalData());
        }
    }

    /// <summary>After every update, so that a dragged decal shows in the frame in which it moved.</summary>
    protected override void OnLateUpdate()
    {
        if (_maskNeedsUpdate && !_initializingGroup && ActiveCar?.car != null)
        {
            UpdateMask();
        }

        RenderActiveGroupIfChanged();
    }

    private void RenderActiveGroupIfChanged()
    {
        if (!_initializingGroup && ActiveGroup is { needsUpdate: true, IsLoaded: true })
        {
            RenderGroup(_ActiveGroupIndex);
        }
    }

    private IEnumerator RenderAllGroups()
    {
        BeforeInitializeGroup();
        for (var index = 0; index < _decalGroups.Count; index++)
        {
            yield return LoadAndRender(index);
        }

        _initializingGroup = false;
        OnWrapReady?.Invoke();
        HideLoader();
    }

    private IEnumerator LoadAndRender(int index)
    {
        var group = _decalGroups[index];
        yield return group.LoadDecals();
        if (group.IsLoaded)
        {
            group.StopFlash();
            group.needsUpdate = true;
            RenderGroup(index);
        }

        group.UnloadDecals();
    }

    private void RenderGroup(int index)
    {
        var group = _decalGroups[index];

        // Groups that are empty only because no wrap was loaded must not wipe the car's baked one.
        if (IsHoldingActiveCar)
        {
            Painter.Paint(index, Still.Of(group, index), group.Change.Area, WrapTextures);
            painted.Note(index, group.GetAllDecalData());
            heldCar!.configNeedsSaveWrap = true;
        }

        if (group.IsFlashing)
        {
            painted.Forget(index);
        }

        group.needsUpdate = false;
    }

    private void UpdateMask()
    {
        _maskNeedsUpdate = false;
        unwrapMaskUV3Camera.OnMaskRendered -= OnMaskRenderedHandler;
        unwrapMaskUV3Camera.OnMaskRendered += OnMaskRenderedHandler;
        unwrapMaskUV3Camera.Render();
    }

    private void OnMaskRenderedHandler(Texture maskTexture)
    {
        unwrapMaskUV3Camera.OnMaskRendered -= OnMaskRenderedHandler;
        SetMaskTexture(maskTexture);
    }

    /// <summary>Parts may have been fitted since the mask was made, or the whole car may be another.</summary>
    private void RenewMaskOn(QuorCar car)
    {
        if (mask?.Car == car)
        {
            SetMaskTexture(mask.Value.Texture);
        }
        else
        {
            _maskNeedsUpdate = true;
        }
    }

    private void SetMaskTexture(Texture? maskTexture)
    {
        if (mask is var (old, _) && old != maskTexture)
        {
            old.Destroy();
        }

        var car = ActiveCar?.car;
        mask = maskTexture == null ? null : (maskTexture, car);
        foreach (var material in car?.DecalMaterialCache.Where(material => material.HasProperty(MaskProperty)) ?? [])
        {
            material.SetTexture(MaskProperty, maskTexture);
        }
    }
}
