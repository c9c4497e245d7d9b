namespace Quor.Car;

/// <summary>The shaders of the materials that are made for a car rather than copied from the library.</summary>
public static class CarShaders
{
    public const string Paint = "Quor/Production/CarPaint";
    public const string LightGlass = "Quor/Production/LightGlass";
    public const string Light = "Quor/Production/Light";

    // The properties through which a material shows the wrap.
    public const string WrapColor = "_BakedTex";
    public const string WrapMaterial = "_BakedMaterialTex";
}
