namespace Quor.Wrap;

/// <summary>The tint of the active decal, as the colour panels show it.</summary>
public sealed class DecalTintState
{
    public GenericColorData current;
}

// What can be done to the active decal. Without one, none of it does anything.
public sealed partial class DecalGroup
{
    private Decal? _activeDecal;

    public DecalData? GetActiveDecalData() => _activeDecal?.data;

    public bool HasLayer(int index) => SpriteOfLayer(index) != null;

    /// <summary>
    /// Selects a layer and flashes it. An index outside the stack keeps the active decal, no longer marked as selected, and
    /// flashes that one.
    /// </summary>
    public void SetActiveDecalIndex(int index)
    {
        _activeDecal?.data.isSelected = false;
        if (SpriteOfLayer(index) is { } sprite)
        {
            SetActiveDecal(sprite);
        }

        if (_activeDecal is { } active)
        {
            UpdateTintState(active.data);
            StopFlash();
            decalPulse?.Animate(active);
        }
    }

    /// <summary>Takes the mark off every decal; the active one stays active.</summary>
    public void ResetSelection() => stackDecalDataWorkingCopy.ForEach(decal => decal.isSelected = false);

    /// <summary>Moves a layer. An index outside the stack changes nothing.</summary>
    public void ChangeDecalOrder(int fromIndex, int toIndex)
    {
        var count = stackDecalDataWorkingCopy.Count;
        if (SpriteOfLayer(fromIndex) is { } sprite && toIndex >= 0 && toIndex < count)
        {
            stackDecalDataWorkingCopy.Remove(sprite.data);
            stackDecalDataWorkingCopy.Insert(count - 1 - toIndex, sprite.data);
            PutInOrder(sprite);
            Change = Change.WithRestacked(sprite);
        }
    }

    public void DeleteActiveDecal()
    {
        if (_activeDecal is { } sprite)
        {
            StopFlash();
            _dictActiveDecals.Remove(sprite.data);
            stackDecalDataWorkingCopy.Remove(sprite.data);
            Change = Change.WithRestacked(sprite);
            sprite.Owner.DestroyNow();
            _activeDecal = null;
        }
    }

    /// <summary>The copy lies directly above its source and becomes the active decal.</summary>
    public void DuplicateActiveDecal()
    {
        if (GetActiveDecalData() is { } source)
        {
            var copy = WrapEditorUtils.CloneWithMeta(source);
            copy.uniqueId = Guid.NewGuid().ToString();
            (source.isSelected, copy.isSelected, copy.selectWhenCreated) = (false, true, true);
            Add(copy, stackDecalDataWorkingCopy.IndexOf(source) + 1);
            StartTask(LoadDecals());
        }
    }

    public void FlipActiveDecal(bool axisY) => Rearrange(decal =>
    {
        if (decal.meta!.scalingEnable)
        {
            (decal.scaleX, decal.scaleY) = axisY ? (decal.scaleX, -decal.scaleY) : (-decal.scaleX, decal.scaleY);
        }
    });

    public void ResetActiveDecal() => Rearrange(attachPointMeta.PlaceByDefault);

    /// <param name="newTintData">A <see cref="GenericColorData"/> as JSON; its hue, saturation and value give the colour.</param>
    public void SetDecalTint(string newTintData)
    {
        if (_activeDecal is not { data: var decal } sprite)
        {
            return;
        }

        if (Json.Parse<GenericColorData>(newTintData) is var tint && tint.IsFinite() && decal.meta!.tintEnable)
        {
            decal.tintColor = Color32.Truncate(tint.ColorFromHsv() with { A = tint.alpha });
            (decal.metalness, decal.roughness) = (Scalar.Clamp01(tint.metalness), Scalar.Clamp01(tint.roughness));
            sprite.ShowTint();
            UpdateTintState(decal);
        }

        Change = Change.With(sprite);
    }

    private Decal? SpriteOfLayer(int index) => index >= 0 && index < stackDecalDataWorkingCopy.Count
        ? _dictActiveDecals.GetValueOrDefault(stackDecalDataWorkingCopy[^(index + 1)])
        : null;

    private void SetActiveDecal(Decal sprite)
    {
        _activeDecal?.data.isSelected = false;
        _activeDecal = sprite;
        sprite.data.isSelected = true;
        UpdateTintState(sprite.data);

        // A finger that is still down goes on from where this decal lies.
        StartDrag();
    }

    private void Rearrange(Action<DecalData> change)
    {
        if (_activeDecal is { } sprite)
        {
            change(sprite.data);
            UpdateSpriteTransform(sprite);
            StartDrag();
        }
    }

    private void UpdateSpriteTransform(Decal sprite)
    {
        Change = Change.With(sprite);
        sprite.Place();
        Change = Change.With(sprite);
    }

    private void UpdateTintState(DecalData decal)
    {
        var color = decal.tintColor.ToColor();
        var (hue, saturation, value) = color.ToHsv();
        decalTintState.current = decalTintState.current.With(color) with
        {
            context = GenericColorData.DecalContext,
            h = hue,
            s = saturation,
            v = value,
            alpha = color.A,
            metalness = decal.metalness,
            roughness = decal.roughness,
        };
    }
}
