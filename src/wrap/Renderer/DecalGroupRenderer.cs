using System.Collections;

namespace Quor.Wrap;

/// <summary>
/// The centre of the wrap editor: owns the nine groups, loads a car's wrap into them, keeps the wrap textures in step with the
/// active one, and carries out the editing commands. This file is about which group is active.
/// </summary>
public sealed partial class DecalGroupRenderer : Component, IDecalGroups
{
    private const int DefaultGroup = (int)WrapRegion.Left;

    private int _ActiveGroupIndex;

    /// <summary>A wrap or a group is being loaded; drawing waits, and a switch starts no load of its own.</summary>
    private bool _initializingGroup;

    public event Action? UpdateStackLayerEvent;

    public required CarHolder? ActiveCar { get; init; }

    public required CameraState cameraState { get; init; }

    public required DecalsMetaList decalListHolder { get; init; }

    /// <summary>In the order of <see cref="WrapRegion"/>.</summary>
    public required IReadOnlyList<DecalGroup> _decalGroups { get; init; }

    public required SceneObject transformDragHandle { get; init; }

    public required SceneObject transformVisualMarker { get; init; }

    public required SceneObject loadingScreen { get; init; }

    public DecalGroupStackState stackState { get; } = new();

    /// <summary>The mask camera's; the renderer itself does not read it.</summary>
    public RenderTarget? DihiliationRenderTexture { get; init; }

    // Where a close-up of the active decal would be taken from; the cameras frame the regions themselves.
    public Vector3 closeupCameraPosition { get; set; }

    public Vector3 closeupCameraTarget { get; set; }

    public DecalGroup? ActiveGroup { get; private set; }

    public int ActiveGroupIndex
    {
        get => _ActiveGroupIndex;
        set
        {
            var group = _decalGroups[value];
            if (value == _ActiveGroupIndex)
            {
                ActiveGroup = group;
                return;
            }

            PutActiveGroupAway();
            (_ActiveGroupIndex, ActiveGroup, Painter.ActiveMaskIndex) = (value, group, value);
            OnGroupChanged(group);
        }
    }

    private Dictionary<LiveryAttachPointPart, DecalGroup> _dictDecalGroups =>
        field ??= _decalGroups.ToDictionary(group => group.liveryAttachPointPart);

    private WrapGroupPulse? _wrapGroupPulse => field ??= Owner.Get<WrapGroupPulse>();

    public IReadOnlyList<DecalGroup> GetAllGroups() => _decalGroups;

    public AttachPoint GetAttachPointByType(LiveryAttachPointPart type) => _dictDecalGroups[type].attachPointMeta;

    public void ChangeActiveGroupIndex(int index) => ActiveGroupIndex = index;

    public void UnloadAllDecals()
    {
        Still.Release();
        foreach (var group in _decalGroups)
        {
            group.UnloadDecals();
        }
    }

    public void BeforeInitializeGroup()
    {
        _initializingGroup = true;
        ShowLoader();
    }

    public void AfterInitializeGroup()
    {
        HideLoader();
        _initializingGroup = false;
    }

    public void ShowLoader()
    {
        loadingScreen.SetActive(true);
        UnityMessageManager.Instance.SendMessageToRN(new UnityMessage("GLOBAL_LOADER_SHOW"));
    }

    public void HideLoader()
    {
        loadingScreen.SetActive(false);
        UnityMessageManager.Instance.SendMessageToRN(new UnityMessage("GLOBAL_LOADER_HIDE"));
    }

    protected override void OnEnable()
    {
        ActiveGroup ??= _decalGroups[_ActiveGroupIndex];
        _maskNeedsUpdate = true;
    }

    protected override void OnStart()
    {
        if (ActiveCar == null)
        {
            Log.Error("No ActiveCar instance present in RecipeParser");
        }
    }

    protected override void OnDisable()
    {
        unwrapMaskUV3Camera.OnMaskRendered -= OnMaskRenderedHandler;
        SetMaskTexture(null);
        _wrapGroupPulse?.Stop();

        // The load that would have ended this was stopped with the object.
        _initializingGroup = false;
        if (loadingScreen.IsActiveSelf)
        {
            HideLoader();
        }
    }

    protected override void OnDestroy() => stackState.decals.Clear();

    /// <summary>Leaves the region showing its last edit, and no flash.</summary>
    private void PutActiveGroupAway()
    {
        ActiveGroup?.StopFlash();
        RenderActiveGroupIfChanged();
        Still.Release();
        ActiveGroup?.UnloadDecals();
    }

    private void OnGroupChanged(DecalGroup group)
    {
        transformDragHandle.Transform.LocalRotation = transformVisualMarker.Transform.LocalRotation = Quaternion.Identity;
        group.ResetSelection();
        group.stackHasChanged = false;
        if (!_initializingGroup)
        {
            if (group.GetAllDecalData().Count > 0)
            {
                ShowLoader();
            }

            _initializingGroup = true;
            StartTask(LoadActiveDecals());
        }

        // After the load has begun, which names the decals first: the host's layers then name them as they will be.
        UpdateGroupStackState();
    }

    private IEnumerator LoadActiveDecals()
    {
        // A switch during the load ends it, and leaves loading the next group to this task.
        DecalGroup group;
        do
        {
            group = ActiveGroup!;
            if (_initializingGroup)
            {
                group.ResetSelection();
            }

            yield return group.LoadDecals();
        }
        while (_initializingGroup && (group != ActiveGroup || !group.IsLoaded));

        HideLoader();
        if (_initializingGroup && cameraState.Id == WrapEditor.CameraId)
        {
            _wrapGroupPulse?.Animate();
        }

        _initializingGroup = false;
        UpdateGroupStackState();
    }

    private void UpdateGroupStackState()
    {
        if (ActiveGroup != null)
        {
            stackState.decals.Clear();
            stackState.decals.AddRange(Enumerable.Reverse(ActiveGroup.GetAllDecalData())
                .Select(decal => new DecalStackItem(decal.swatchHash, decal.isSelected || decal.selectWhenCreated, decal.uniqueId)));
            UpdateStackLayerEvent?.Invoke();
        }
    }
}
