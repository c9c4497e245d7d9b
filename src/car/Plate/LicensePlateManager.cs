namespace Quor.Car;

/// <summary>Gives a car's plate materials their background, frame and text. The plate shader draws the letters.</summary>
public sealed class LicensePlateManager : Component
{
    public const string BackgroundPartType = "LicensePlateBackground";
    public const string FramePartType = "LicensePlateFrame";
    public const string DefaultBackground = "vehicles/customization/license_plate/licenseplate_default_d.png";

    /// <summary>What the glyph codes stand for. The code after the last one is a blank.</summary>
    public const string Glyphs = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const string DefaultText = "PLOV";
    private const int Cells = 7;

    public required CarHolder ActiveCar { get; init; }

    public Color fontColor { get; set; } = new Color(0.013f, 0.076f, 0.064f).ToSrgb();

    /// <summary>Centres up to seven characters in seven cells. The last component is 1 when their number is odd.</summary>
    public static void computeLicensePlateEncoding(string? text, out Vector4 text1, out Vector4 text2)
    {
        if (text == null)
        {
            text1 = text2 = Vector4.Zero;
            return;
        }

        var shown = text[..Math.Min(text.Length, Cells)];
        var cells = (new string(' ', (Cells + 1 - shown.Length) / 2) + shown).PadRight(Cells);
        float[] codes = [.. cells.Select(computeLicensePlateChar), shown.Length % 2];
        (text1, text2) = (new Vector4(codes), new Vector4(codes.AsSpan(4)));
    }

    public static float computeLicensePlateChar(char character) =>
        char.IsAsciiLetterOrDigit(character) ? Glyphs.IndexOf(char.ToUpperInvariant(character)) : Glyphs.Length;

    public void ApplySettingsFromCustomization(QuorCar car)
    {
        SetBackground(car);
        SetFrame(car);
        SetText(car, car.LicensePlateText);
    }

    public void UpdatePlate(QuorCar car)
    {
        if (car.licencePlateNeedsUpdate)
        {
            car.licencePlateNeedsUpdate = false;
            ApplySettingsFromCustomization(car);
        }
    }

    public void SetBackground(QuorCar car) =>
        SetTexture(car, "_BackgroundTex", FirstPart(car, BackgroundPartType)?.LicensePlateBackground?.DiffuseMap ?? DefaultBackground);

    public void SetFrame(QuorCar car)
    {
        if (FirstPart(car, FramePartType)?.LicensePlateFrame is { } frame)
        {
            SetTexture(car, "_FrameTex", frame.DiffuseMap);
            SetTexture(car, "_FrameNormalTex", frame.NormalMap);
        }
    }

    /// <summary>Shows the text without storing it.</summary>
    public void SetText(QuorCar car, string? text)
    {
        computeLicensePlateEncoding(string.IsNullOrEmpty(text) ? DefaultText : text, out var text1, out var text2);
        foreach (var material in car.LicensePlateMaterials)
        {
            material.SetVector("_Text1", text1);
            material.SetVector("_Text2", text2);
            material.SetColor("_TextColor", fontColor);
        }
    }

    public void SetTextOnActiveCar(string text)
    {
        if (ActiveCar.car is { } car)
        {
            car.LicensePlateText = text;
            SetText(car, text);
        }
    }

    /// <summary>Plate parts are shared parts; one that the shared parts lack counts as none.</summary>
    private static CarPart? FirstPart(QuorCar car, string type) =>
        car.CarPartsByType.GetValueOrDefault(type) is [var first, ..] ? car.SharedPartsLibrary?.CarParts.GetValueOrDefault(first.Id) : null;

    private static void SetTexture(QuorCar car, string property, string path)
    {
        foreach (var material in car.LicensePlateMaterials)
        {
            material.SetTexture(property, CarMaterialUtils.LoadTexture(car, path));
        }
    }
}
