using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Wrap;

// The editing commands of the host and the panels, all on the active group.
public sealed partial class DecalGroupRenderer
{
    /// <summary>Copying into a region is offered while it holds fewer decals than this.</summary>
    public const int DECALS_PER_GROUP_MAX = 80;

    public event Action? UpdateDecalTintEvent;

    /// <summary>With a JSON array of <see cref="DecalMenuButtonStateData"/>.</summary>
    public event Action<string>? ButtonStatesUpdateEvent;

    /// <summary>True while the active car's wrap is in the groups and they are awake. Before that, an edit would be lost.</summary>
    public bool IsEditable => IsRunning && !IsReadingWrap && ActiveCar?.car is { } car && HoldsWrapOf(car);

    public bool CanAdd(string swatchHash) => IsEditable && decalListHolder.Find(swatchHash) != null;

    public void OnSetDecalFromList(string swatchHash)
    {
        if (IsEditable && decalListHolder.Find(swatchHash) is { } meta)
        {
            OnDecalCreated(meta);
            UpdateButtonStates(meta);
        }
    }

    public void MenuItemTapped(string button)
    {
        switch (button)
        {
            case "DELETE":
                ActiveGroup?.DeleteActiveDecal();
                UpdateGroupStackState();
                break;
            case "DUPLICATE":
                ActiveGroup?.DuplicateActiveDecal();
                UpdateGroupStackState();
                break;
            case "FLIP_X" or "FLIP_Y":
                ActiveGroup?.FlipActiveDecal(axisY: button == "FLIP_Y");
                break;
            case "COPY_SIDE":
                CopyDecalToOtherSide();
                break;
            case "RESET":
                ActiveGroup?.ResetActiveDecal();
                break;
            case "LOCK_NONE" or "LOCK_X" or "LOCK_Y":
                ActiveGroup?.SetLockAxis(Enum.Parse<AxisLock>(button["LOCK_".Length..], ignoreCase: true));
                break;
        }
    }

    /// <summary>Confirms the edit.</summary>
    public void SaveWorkingCopy()
    {
        foreach (var group in _decalGroups)
        {
            if (!DecalLook.AreAlike(group.GetAllDecalData(), group.GetAllSavedDecalData()))
            {
                // A save during the edit has cleared the flag, and confirming draws nothing that would set it again.
                heldCar?.configNeedsSaveWrap = true;
            }

            group.SaveWorkingCopy();
        }
    }

    /// <summary>Cancels the edit.</summary>
    public void RevertToSavedWorkingCopy()
    {
        if (!IsEditable)
        {
            return;
        }

        ShowLoader();
        foreach (var group in _decalGroups)
        {
            group.RevertToSavedWorkingCopy();
        }

        StartTask(Reload(ActiveGroup!));
        UpdateGroupStackState();

        IEnumerator Reload(DecalGroup group)
        {
            yield return group.LoadDecals();
            yield return PaintStaleRegions();
            HideLoader();
        }
    }

    /// <summary>Also for an index outside the stack, the host hears the stack and the tint, which then show no selected layer.</summary>
    /// <param name="index">0 is the top layer.</param>
    public void OnDecalSelected(int index)
    {
        ActiveGroup?.SetActiveDecalIndex(index);
        if (ActiveGroup?.GetActiveDecalData()?.meta is { } design)
        {
            UpdateButtonStates(design);
        }

        UpdateGroupStackState();
        UpdateDecalTintEvent?.Invoke();
    }

    /// <param name="dataString">A JSON object with the layer indexes "fromIndex" and "toIndex".</param>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public void OnDecalOrderChanged(string dataString)
    {
        var move = Json.ParseObject(dataString);
        ActiveGroup?.ChangeDecalOrder(Index("fromIndex"), Index("toIndex"));
        UpdateGroupStackState();

        int Index(string key) => move[key] is JValue { Value: long index }
            ? int.CreateSaturating(index)
            : throw new JsonSerializationException($"\"{key}\" is missing or is no integer.");
    }

    public void OnDecalTint(string tintData) => ActiveGroup?.SetDecalTint(tintData);

    /// <summary>For developers: heaps random decals on the active region.</summary>
    public FrameTask AddManyDecals(int count)
    {
        var (group, designs) = (ActiveGroup!, decalListHolder.decalsList);
        var rules = group.attachPointMeta;
        for (var i = 0; i < count; i++)
        {
            var meta = designs[Engine.Random.Next(designs.Count - 1)];
            group.Add(new DecalData
            {
                swatchHash = meta.swatchHash,
                meta = meta,
                selectWhenCreated = i == count - 1,
                offsetX = rules.defaultOffset.X + Between(-0.04f, 0.04f),
                offsetY = rules.defaultOffset.Y + Between(-0.04f, 0.04f),
                scaleX = rules.defaultScale.X + Between(-0.01f, 0.01f),
                scaleY = rules.defaultScale.Y + Between(-0.01f, 0.01f),
                rotation = rules.defaultRotation / 360 + Between(-0.5f, 0.6f),
            });
        }

        return StartTask(group.LoadDecals());

        float Between(float least, float most) => float.Lerp(least, most, Engine.Random.NextSingle());
    }

    private void OnDecalCreated(DecalMeta meta)
    {
        var decal = new DecalData { swatchHash = meta.swatchHash, meta = meta, selectWhenCreated = true };
        ActiveGroup!.attachPointMeta.PlaceByDefault(decal);
        ActiveGroup.Add(decal);
        StartTask(LoadActiveDecals());
    }

    private void CopyDecalToOtherSide()
    {
        if (ActiveGroup?.GetActiveDecalData() is { } source && GroupNamed(ActiveGroup.attachPointMeta.mirroring.region) is { } opposite)
        {
            AddDecalFromData(groupThatNeedsRender = opposite.liveryAttachPointPart, opposite.attachPointMeta.mirroring.CopyOf(source));
            GlobalNotification.Instance?.ShowNotification("editor_msg_copied", 3);
            UpdateButtonStates(source.meta!);
        }
    }

    /// <summary>A region without a group takes nothing; the record keeps such decals as they are.</summary>
    private void AddDecalFromData(LiveryAttachPointPart attachPointPart, DecalData data)
    {
        _dictDecalGroups.GetValueOrDefault(attachPointPart)?.Add(data);
        ActiveCar?.car?.configNeedsSaveWrap = true;
    }

    private DecalGroup? GroupNamed(string region) =>
        Enum.TryParse<LiveryAttachPointPart>(region, out var part) ? _dictDecalGroups.GetValueOrDefault(part) : null;

    private bool canCopyToSide(string region) => GroupNamed(region)?.GetAllDecalData().Count < DECALS_PER_GROUP_MAX;

    private void UpdateButtonStates(DecalMeta meta) => ButtonStatesUpdateEvent?.Invoke(Json.Compact(new DecalMenuButtonStateData[]
    {
        new("FLIP_X", meta.scalingEnable),
        new("FLIP_Y", meta.scalingEnable),
        new("COPY_SIDE", canCopyToSide(ActiveGroup!.attachPointMeta.mirroring.region)),
        new("TINT", meta.tintEnable),
    }));
}
