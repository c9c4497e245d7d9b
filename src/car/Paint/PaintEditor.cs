/*
 * Takes colours and window tints as text, checks them, and applies them to the given car or else
 * to the active one. SetColorStringData hands a valid record to Apply, which chooses by context:
 * car paint goes into the wrap and is shown from there, while a rim colour goes into the front or
 * rear rim state and onto its material. Each such change also sets a flag on the car that tells
 * what needs saving. ShowBasePaint, UpdateWindowTint and SetRimColorFromState repaint materials
 * from what is already stored.
 */
using System.Globalization;

namespace Quor.Car;

/// <summary>Puts paint, rim colours and window tint on a car's materials, and into the state that a save is made from.</summary>
public sealed class PaintEditor : Component
{
    /// <summary>With the swatch type.</summary>
    public event Action<string>? OnSwatchAdded;

    public required CarHolder CurrentCar { get; init; }

    public required ColorSwatchesState colorSwatchesCarpaintState { get; init; }

    public required RimsSettingsState RimsFrontSettingsState { get; init; }

    public required RimsSettingsState RimsRearSettingsState { get; init; }

    public static void applyMaterialSettings(IEnumerable<Material> materials, GenericColorData data)
    {
        // The preset depends on the surface and clear coat indices alone, so one lookup serves all
        // the materials.
        var preset = ShaderPresets.GetShaderParameters(data.materialIndex, data.clearCoatIndex);
        foreach (var material in materials)
        {
            material.SetFloat("_SurfaceEffect", data.materialIndex);
            material.SetFloat("_Clearcoat", data.clearCoatIndex);
            material.SetFloat("_PaintEffect", data.paintEffectIndex);
            // Index 0 turns the effect's keyword off, and any other index turns it on.
            material.SetKeyword("PAINT_EFFECT", data.paintEffectIndex != 0);
            preset.ApplyTo(material);
        }
    }

    /// <summary>Shows the paint that the car's wrap holds. The wrap keeps it exactly: each trip through sRGB would darken it.</summary>
    public void ShowBasePaint(QuorCar car)
    {
        car.configNeedsSaveColor = true;
        car.CarWrap.useBasePaintAndMaterial = true;
        // The default record only carries the three material indices. The colour goes in
        // separately, converted from the wrap's linear value.
        Paint(car.CarShaderMaterials, car.CarWrap.basePaintFloat.ToSrgb(), default(GenericColorData).With(car.CarWrap.baseMaterial));
    }

    public void SetColor(string stringColor) => SetColorStringData(stringColor, null);

    /// <summary>Applies the JSON of a <see cref="GenericColorData"/>, by default to the active car.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The text is no such record.</exception>
    public void SetColorStringData(string stringColor, QuorCar? car)
    {
        var data = Json.Parse<GenericColorData>(stringColor);
        if (!data.IsFinite())
        {
            Log.Error("A colour must be made of finite numbers: " + stringColor);
        }
        else if (Target(car) is { } target)
        {
            Apply(data, target);
        }
    }

    public void SetWindowTintFromEvent(string amount) => SetWindowTint(amount, null);

    public void SetWindowTint(string? amount, QuorCar? car)
    {
        // The invariant culture reads "0.5" alike under every system locale. Null fails the parse,
        // whereas "NaN" passes it and is stopped by the second test.
        if (!float.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var tint) || !float.IsFinite(tint))
        {
            Log.Error("A window tint must be a finite number: " + amount);
        }
        else if (Target(car) is { CurrentCarSlot: { } slot } target)
        {
            target.configNeedsSaveColor = true;
            (slot.customization ??= new CarCustomization()).windowTint = Scalar.Clamp01(tint);
            // Must come after the tint is stored, since it reads the value back from the
            // customization. An amount of 1.7 has been clamped to 1 by then.
            UpdateWindowTint(target);
        }
    }

    public void UpdateWindowTint(QuorCar? car)
    {
        const string Property = "_WindowTintAmount";
        if (Target(car) is { CurrentCarSlot.customization: { } customization } target)
        {
            foreach (var material in target.DecalMaterialCache.Where(material => material.HasProperty(Property)))
            {
                material.SetFloat(Property, customization.windowTint);
            }
        }
    }

    public void SetRimColorFromState(QuorCar car)
    {
        foreach (var zone in RimZone.All)
        {
            var data = zone.ColorIn(RimsFrontSettingsState, RimsRearSettingsState);
            Paint([zone.MaterialOf(car)], new Color(data.r, data.g, data.b), data);
        }
    }

    public void UpdateActiveCarRimColors()
    {
        if (Target(null) is { } car)
        {
            SetRimColorFromState(car);
        }
    }

    /// <summary>Keeps the active car's paint as a swatch. Rim colours are not kept, and decal tints are the wrap editor's.</summary>
    public void AddColorSwatch(string type)
    {
        if (type == ColorSwatchTypes.CarPaint || type.Contains(ColorSwatchTypes.Rims))
        {
            Log.Info("triggered save swatch");
        }

        if (type == ColorSwatchTypes.CarPaint && Target(null) is { } car)
        {
            var (paint, finish) = car.BasePaint();
            // The swatch is in the list before the event is raised, so a listener that saves the
            // list includes it.
            colorSwatchesCarpaintState.Swatches.Add(ColorSwatchItem.Of(paint, finish));
            OnSwatchAdded?.Invoke(type);
        }
    }

    private static void Paint(List<Material> materials, Color color, GenericColorData finish)
    {
        materials.ForEach(material => material.SetColor("_Color", color));
        applyMaterialSettings(materials, finish);
    }

    /// <summary>
    /// A destroyed car counts as none. When the given car is destroyed, the active car does not
    /// take its place.
    /// </summary>
    private QuorCar? Target(QuorCar? given) => (given ?? CurrentCar.car) is { IsDestroyed: false } car ? car : null;

    private void Apply(GenericColorData data, QuorCar car)
    {
        // The r, g and b that came with the record are ignored: h 0, s 1 and v 1 give pure red
        // whatever they say.
        var color = data.ColorFromHsv();
        if (data.context == GenericColorData.CarPaintContext)
        {
            // The wrap must hold the new paint first, because ShowBasePaint reads it back from
            // there.
            car.CarWrap.SetPaint(color.ToLinear(), data.Indices());
            ShowBasePaint(car);
        }
        else if (RimZone.Parse(data.context) is { } zone)
        {
            car.configNeedsSaveParts = true;
            // Stores r, g and b as worked out from h, s and v, since SetRimColorFromState later
            // paints from r, g and b alone.
            zone.Store(data.With(color), RimsFrontSettingsState, RimsRearSettingsState);
            Paint([zone.MaterialOf(car)], color with { A = data.alpha }, data);
        }
    }
}
