using Quor.Car;
using Quor.Wrap;

namespace Quor.Scenes;

/// <summary>The wrap editor: its groups, its floor, its gestures and its host messages.</summary>
public sealed class WrapSetup
{
    public WrapSetup(Scene scene, CoreSetup core, WorkshopSetup workshop, ShowroomSetup showroom)
    {
        var root = core.Router.WrapEditor;
        var handle = root.CreateChild("Drag handle");
        Renderer = CreateRenderer(root, handle, new WrapCameras(scene, workshop), workshop);
        State = root.Add(new WrapEditorStateController { cameraState = workshop.CameraState });
        Editor = root.Add(new WrapEditor
        {
            cameraState = workshop.CameraState,
            CurrentEditMode = core.Router.CurrentEditMode,
            floor = CreateFloor(root),
            currentWrapMode = State.currentMode,
        });
        handle.Add(new DecalGesture { Editor = Editor, Renderer = Renderer });
        handle.Add(new PinchGesture { RequiredFingerCount = 2 });
        Messages = root.Add(new DecalMessageHandler
        {
            stackState = Renderer.stackState,
            tintState = Tint,
            cameraState = workshop.CameraState,
            OnCurrentSettingsRequestResult = workshop.Paint.Messages.OnCurrentSettingsRequestResult,
        });

        BindLifeCycle(core.Router, workshop, showroom);
        BindMessages();
        BindSwatches(root, workshop.Paint);
    }

    public DecalTintState Tint { get; } = new() { current = new GenericColorData { context = GenericColorData.DecalContext } };

    public DecalGroupRenderer Renderer { get; }

    public WrapEditorStateController State { get; }

    public WrapEditor Editor { get; }

    public DecalMessageHandler Messages { get; }

    /// <summary>A newly laid decal was confirmed.</summary>
    public GameEvent DecalPlaced { get; } = new();

    private bool IsViewing => State.currentMode.Value == WrapEditMode.VIEW.Value;

    /// <summary>Lays a design, by its key, on the active region and hands it to the user.</summary>
    public void AddDecal(string swatchHash)
    {
        if (Renderer.CanAdd(swatchHash))
        {
            State.AddDecal(swatchHash);
        }
    }

    /// <summary>Hands a layer to the user. Nothing else leads to editing a decal that was laid earlier.</summary>
    public void SelectLayer(int index)
    {
        Renderer.OnDecalSelected(index);
        if (Renderer.ActiveGroup?.HasLayer(index) == true && IsViewing)
        {
            State.EditDecal();
        }
    }

    /// <summary>Moves a layer. While viewing there is no Done to come, so the move is confirmed at once, as an edit would be.</summary>
    public void ReorderLayers(string move)
    {
        Renderer.OnDecalOrderChanged(move);
        if (IsViewing)
        {
            Renderer.SaveWorkingCopy();
        }
    }

    private static WrapFloorController CreateFloor(SceneObject root)
    {
        var floor = root.CreateChild("Floor", active: false);
        var (grid, light) = Rooms.WrapFloor(floor);
        return floor.Add(new WrapFloorController { grid = grid, light = light });
    }

    /// <summary>A quiet line at the foot of the view while a region's decals are loaded, as the host shows its own loader.</summary>
    private static SceneObject LoadingBadge(SceneObject root)
    {
        var (note, words) = FootNote.Create(root, "Loading", 60);
        words.Showing(() => (int)(words.Engine.Time.Seconds * 3) % 4, dots => "Loading decals" + new string('.', dots) + new string(' ', 3 - dots));
        return note;
    }

    private DecalGroupRenderer CreateRenderer(SceneObject root, SceneObject handle, WrapCameras cameras, WorkshopSetup workshop)
    {
        var holder = root.CreateChild("Decal groups", active: false);
        holder.Layer = Layer.Decals;
        holder.Add(new WrapGroupPulse());
        return cameras.Mask.DecalGroupRenderer = holder.Add(new DecalGroupRenderer
        {
            ActiveCar = workshop.ActiveCar,
            cameraState = workshop.CameraState,
            decalListHolder = DecalsMetaList.Load(root.Scene.Engine.Assets),
            _decalGroups = [.. RegionRules.Create().points.Select(CreateGroup)],
            ColorRenderTexture = workshop.WrapColorTarget,
            MaterialRenderTexture = workshop.WrapMaterialTarget,
            Painter = cameras.Painter,
            unwrapMaskUV3Camera = cameras.Mask,
            DihiliationRenderTexture = cameras.Mask.dihilationRenderTexture,
            transformDragHandle = handle,
            transformVisualMarker = handle.CreateChild("Marker"),
            loadingScreen = LoadingBadge(root),
        });

        DecalGroup CreateGroup(AttachPoint rules, int index)
        {
            var square = holder.CreateChild(rules.region);
            WrapRegions.LayOver(square.Transform, index);
            return square.Add(new DecalGroup
            {
                liveryAttachPointPart = WrapRegions.Parts[index],
                attachPointMeta = rules,
                decalTintState = Tint,
                TransformDragHandle = handle.Transform,
            });
        }
    }

    private void BindLifeCycle(SectionSelectionHandler router, WorkshopSetup workshop, ShowroomSetup showroom)
    {
        // Coming from another section, the router announces the mode before it wakes the editor.
        router.OnEditModeChange.Bind(Editor.OnEditModeChanged);
        router.OnEditModeChange.Bind(router.OpenWrapEditorFunctionality);
        router.OnSectionChange.Bind(Editor.OnSectionChanged);

        // The car and the camera take their places while the floor fades in.
        Editor.floor.OnAnimationStart += router.SectionTransitionComplete;
        Editor.floor.OnAnimationComplete += Editor.NotifyFloorInAnimationComplete;

        workshop.RecipeParser.GroupRenderer = Renderer;
        workshop.Messages.OnDesignDiscard += EndEdit;
        Editor.OnWrapSaveWorkingCopy += workshop.RecipeParser.SaveWorkingCopyToString;
        Editor.OnWrapSaveWorkingCopy += EndEdit;
        showroom.RenderBakedTextures.Bind(Editor.RenderBakedTextures);
        Editor.OnBakingCompletedEvent.Bind(showroom.BakingCompleted.Raise);

        void EndEdit()
        {
            if (!IsViewing)
            {
                State.CancelDecal();
            }
        }
    }

    private void BindMessages()
    {
        Messages.OnSetDecalFromList += AddDecal;
        State.OnDecalAddAction += Renderer.OnSetDecalFromList;
        Messages.OnDecalMenuItemTapped += Renderer.MenuItemTapped;
        Messages.OnDecalEditConfirm += Renderer.SaveWorkingCopy;
        Messages.OnDecalEditConfirm += () =>
        {
            if (State.currentMode.Value == WrapEditMode.ADD.Value)
            {
                DecalPlaced.Raise();
            }
        };
        Messages.OnDecalEditConfirm += State.SaveDecal;
        Messages.OnDecalEditCancel += Renderer.RevertToSavedWorkingCopy;
        Messages.OnDecalEditCancel += State.CancelDecal;
        Messages.OnDecalLayerSelect += SelectLayer;
        Messages.OnDecalOrderChange += ReorderLayers;
        Messages.OnDecalTintChange += Renderer.OnDecalTint;

        Renderer.UpdateStackLayerEvent += Messages.SendDecalStackToRN;
        Renderer.ButtonStatesUpdateEvent += Messages.SendWrapButtonsStatusToRN;
        Renderer.UpdateDecalTintEvent += Messages.SendTintDataToRN;
    }

    private void BindSwatches(SceneObject root, PaintSetup paint)
    {
        var swatches = root.Add(new DecalTintSwatchHandler { colorSwatchesDecalState = paint.DecalSwatches });

        // The host's colour texts may lack r, g and b; the tint state always has them, and is never out of date.
        paint.SwatchMessages.AddColorSwatchEvent += _ => swatches.DecalTintUpdate(Json.Compact(Tint.current));
        paint.SwatchMessages.AddColorSwatchEvent += swatches.AddColorSwatch;
        swatches.OnSwatchAdded += paint.Swatches.OnColorSwatchAdded;
        swatches.OnSwatchAdded += paint.SwatchMessages.OnColorSwatchAdded;
    }
}
