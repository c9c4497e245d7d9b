using System.Collections;

namespace Quor.Wrap;

/// <summary>
/// Enters and leaves wrap editing, has the active region follow the camera and the active decal the fingers, and bakes a wrap that
/// arrived without its textures.
/// </summary>
public sealed class WrapEditor : Component
{
    public const string CameraId = "WrapAuto";

    private readonly Dictionary<InteractionPointLocation, int> _tileIndexMap =
        WrapRegions.Locations.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    private bool _isDragging;
    private bool _waitingForInAnimation;
    private bool hasRegionsToDraw;
    private InteractionPointLocation _currentCameraPointLocation = InteractionPointLocation.WrapPanelFront;
    private EditMode _currentEditMode = EditMode.NONE;

    /// <summary>Loading, going to sleep or baking: each takes over from the one before.</summary>
    private FrameTask? transition;

    public event Action? OnWrapSaveWorkingCopy;

    public required CameraState cameraState { get; init; }

    public required EditModeData CurrentEditMode { get; init; }

    public required WrapFloorController floor { get; init; }

    public required StringVariable currentWrapMode { get; init; }

    /// <summary>Raised for a change between two edit modes that needs no transition.</summary>
    public GameEvent OnAnimationCompleteEvent { get; } = new();

    public GameEvent OnBakingCompletedEvent { get; } = new();

    /// <summary>From the moment that the floor starts to fade in.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>True while fingers would move the active decal rather than the camera.</summary>
    public bool IsHandlingDecal =>
        cameraState is { Id: CameraId, EnableCameraInWrapEditor: false } && WrapEditMode.Parse(currentWrapMode.Value) != WrapEditMode.VIEW;

    private DecalGroupRenderer _decalGroupRenderer => field ??= Owner.FindBelow<DecalGroupRenderer>()!;

    public void OnEditModeChanged(string editMode)
    {
        var (previous, mode) = (_currentEditMode, CurrentEditMode.mode);
        _currentEditMode = mode;
        if (mode == EditMode.WRAP && IsEditing)
        {
            // The router has put the loader up again, and nothing is going to be loaded.
            SendLoaderHide();
        }
        else if (mode == EditMode.WRAP)
        {
            ShowFloorGrid();
        }
        else if (IsEditing)
        {
            IsEditing = false;
            TurnOffWrapEditor();
            HideFloorGrid();
        }
        else if (mode != previous)
        {
            OnAnimationCompleteEvent.Raise();
        }
    }

    public void OnSectionChanged(string section)
    {
        if (section == Section.WORKSHOP.Value)
        {
            _decalGroupRenderer.Owner.SetActive(true);
        }
    }

    public void NotifyFloorInAnimationComplete()
    {
        if (_waitingForInAnimation)
        {
            _waitingForInAnimation = false;
            ParseCarWrapOnActiveCar();
        }
    }

    public void RenderBakedTextures()
    {
        Log.Info("Rendering baked textures");
        Begin(DoRenderBakedTexturesAndSleep());
    }

    protected override void OnEnable()
    {
        _currentEditMode = CurrentEditMode.mode;
        Engine.Input.Gestures.FingerDown += OnFingerDown;
        Engine.Input.Gestures.FingerUp += OnFingerUp;

        // Other sections load other cars into the wrap textures.
        _decalGroupRenderer.ForgetWrapTextures();
    }

    protected override void OnStart() => _decalGroupRenderer.Owner.SetActive(false);

    /// <summary>In another section the edit mode stays as it is, but the edit ends as if it had changed.</summary>
    protected override void OnDisable()
    {
        Engine.Input.Gestures.FingerDown -= OnFingerDown;
        Engine.Input.Gestures.FingerUp -= OnFingerUp;
        if (Owner.IsDestroyed)
        {
            return;
        }

        if (IsEditing)
        {
            HandOverWorkingCopy();
        }

        if (IsEditing || hasRegionsToDraw)
        {
            _decalGroupRenderer.Painter.StartTask(_decalGroupRenderer.PaintStaleRegions());
        }

        IsEditing = _waitingForInAnimation = _isDragging = hasRegionsToDraw = false;
        _decalGroupRenderer.UnloadAllDecals();
        _decalGroupRenderer.Owner.SetActive(false);
        floor.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsEditing || _waitingForInAnimation || transition is { IsDone: false })
        {
            return;
        }

        if (!_decalGroupRenderer.IsEditable)
        {
            // The car arrived late, or its record was loaded again under the editor's hands.
            ParseCarWrapOnActiveCar();
        }
        else if (cameraState.Id == CameraId)
        {
            FollowCamera();
            if (_isDragging && IsHandlingDecal)
            {
                _decalGroupRenderer.ActiveGroup?.TransformDecal();
            }
        }
    }

    private static void SendLoaderHide() => UnityMessageManager.Instance.SendMessageToRN(new UnityMessage("GLOBAL_LOADER_HIDE"));

    private static IEnumerator EndsOfFrames(int count) => Enumerable.Repeat(Wait.EndOfFrame, count).GetEnumerator();

    private void Begin(IEnumerator steps)
    {
        transition?.Stop();
        transition = StartTask(steps);
    }

    private void ShowFloorGrid()
    {
        SendLoaderHide();
        IsEditing = _waitingForInAnimation = true;
        floor.Owner.SetActive(true);
        floor.Show();
    }

    private void HideFloorGrid()
    {
        _waitingForInAnimation = false;
        floor.Hide();
    }

    private void ParseCarWrapOnActiveCar()
    {
        // The load opens the left side, wherever the camera has gone meanwhile.
        _currentCameraPointLocation = InteractionPointLocation.WrapPanelLeft;
        _decalGroupRenderer.Owner.SetActive(true);
        Begin(_decalGroupRenderer.ParseFromCarWrap(inWrapEditor: true));
    }

    private void FollowCamera()
    {
        var location = cameraState.InteractionPointLocation;
        if (location != _currentCameraPointLocation && _tileIndexMap.TryGetValue(location, out var index))
        {
            _decalGroupRenderer.ActiveGroupIndex = index;
        }

        _currentCameraPointLocation = location;
    }

    private void TurnOffWrapEditor()
    {
        HandOverWorkingCopy();
        Begin(GoToSleep());
    }

    private void HandOverWorkingCopy()
    {
        _decalGroupRenderer.DropUnconfirmedEdits();
        OnWrapSaveWorkingCopy?.Invoke();
    }

    private IEnumerator GoToSleep()
    {
        if (_decalGroupRenderer.isGroupNeedsRender)
        {
            hasRegionsToDraw = true;
            yield return _decalGroupRenderer.RenderDirtyGroup();
        }

        hasRegionsToDraw = false;
        _decalGroupRenderer.UnloadAllDecals();
        _decalGroupRenderer.Owner.SetActive(false);
        yield return Wait.NextFrame;
    }

    private IEnumerator DoRenderBakedTexturesAndSleep()
    {
        var car = _decalGroupRenderer.ActiveCar?.car;
        var isDone = false;
        try
        {
            yield return Wait.EndOfFrame;
            _decalGroupRenderer.Owner.SetActive(true);
            yield return Wait.EndOfFrame;
            _decalGroupRenderer.ClearWrapTextures();
            yield return Wait.EndOfFrame;
            yield return _decalGroupRenderer.ParseFromCarWrap(inWrapEditor: false);
            yield return Wait.EndOfFrame;
            if (car != _decalGroupRenderer.ActiveCar?.car)
            {
                yield return GoToSleep();
                yield break;
            }

            yield return _decalGroupRenderer.BakeToSavedTextureForActiveCar();
            yield return EndsOfFrames(3);
            HandOverWorkingCopy();
            yield return GoToSleep();
            yield return EndsOfFrames(3);
            isDone = true;
            OnBakingCompletedEvent.Raise();
        }
        finally
        {
            if (!isDone && !Owner.IsDestroyed)
            {
                _decalGroupRenderer.Painter.StartTask(BakeAside(car));
            }
        }
    }

    /// <summary>The user has moved on in the middle of a bake, which nobody will ask for a second time.</summary>
    private IEnumerator BakeAside(QuorCar? car)
    {
        if (car?.CurrentCarSlot is { } slot)
        {
            yield return _decalGroupRenderer.BakeToSavedTexture(slot, car);
        }

        OnBakingCompletedEvent.Raise();
    }

    private void OnFingerDown(Finger finger)
    {
        if (!finger.StartedOverInterface)
        {
            _isDragging = true;
            _decalGroupRenderer.ActiveGroup?.StartDrag();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        _isDragging = false;
        _decalGroupRenderer.ActiveGroup?.EndDrag();
    }
}
