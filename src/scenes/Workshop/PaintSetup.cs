/*
 * Connects the paint editor, the colour messages and the stored swatches. A colour or tint message
 * goes through SetColorHandler to the editor, and both are given the same car holder and rim
 * states. WheelsSetup must be complete before, since its rim states and its rim message handler
 * are used here.
 */
using Quor.Car;

namespace Quor.Scenes;

/// <summary>Paint, rim colours, window tint, and the swatches that the user keeps.</summary>
public sealed class PaintSetup
{
    public PaintSetup(SceneObject root, SectionSelectionHandler router, CarHolder activeCar, WheelsSetup wheels)
    {
        Editor = router.PaintEditor.Add(new PaintEditor
        {
            CurrentCar = activeCar,
            colorSwatchesCarpaintState = CarPaintSwatches,
            RimsFrontSettingsState = wheels.FrontRims,
            RimsRearSettingsState = wheels.RearRims,
        });
        Messages = root.Add(new SetColorHandler
        {
            ActiveCar = activeCar,
            rimsSettingsFront = wheels.FrontRims,
            rimsSettingsRear = wheels.RearRims,
        });
        Messages.OnSetColor.Bind(Editor.SetColor);
        Messages.OnSetWindowTint.Bind(Editor.SetWindowTintFromEvent);
        router.OnEditModeChange.Bind(Messages.onEditModeChange);
        // WheelsSetup has already bound its rims manager to this event, so the colours are brought
        // up to date after the rims have been applied to all wheels.
        wheels.RimMessages.OnApplyToAllWheels += _ => Editor.UpdateActiveCarRimColors();

        Swatches = root.Add(new ColorSwatchesManager
        {
            colorSwatchesCarpaintState = CarPaintSwatches,
            colorSwatchesDecalState = DecalSwatches,
            colorSwatchesRimsState = RimSwatches,
        });
        SwatchMessages = root.Add(new ColorSwatchesMessageHandler
        {
            colorSwatchesCarpaintState = CarPaintSwatches,
            colorSwatchesDecalState = DecalSwatches,
            colorSwatchesRimsState = RimSwatches,
        });
        // WrapSetup later binds the decal tint swatches to this same event, so they run after the
        // editor. A swatch that the editor has added goes to the manager first, then to the
        // message handler.
        SwatchMessages.AddColorSwatchEvent += Editor.AddColorSwatch;
        Editor.OnSwatchAdded += Swatches.OnColorSwatchAdded;
        Editor.OnSwatchAdded += SwatchMessages.OnColorSwatchAdded;
    }

    public ColorSwatchesState CarPaintSwatches { get; } = new() { StateName = "CarPaintSwatches.json" };

    public ColorSwatchesState DecalSwatches { get; } = new() { StateName = "DecalSwatches.json" };

    public ColorSwatchesState RimSwatches { get; } = new() { StateName = "RimSwatches.json" };

    public PaintEditor Editor { get; }

    public SetColorHandler Messages { get; }

    public ColorSwatchesManager Swatches { get; }

    public ColorSwatchesMessageHandler SwatchMessages { get; }
}
