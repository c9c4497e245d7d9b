namespace Quor.Car;

/// <summary>A car's base paint lives in its wrap. All colours here are linear.</summary>
internal static class BasePaints
{
    /// <summary>As it would be stored: in 8 bits, or the default paint of a car that was never painted.</summary>
    public static (Color Paint, MaterialIndices Finish) BasePaint(this QuorCar car) =>
        car.CarWrap.useBasePaintAndMaterial ? (car.CarWrap.basePaint.ToColor(), car.CarWrap.baseMaterial) : Default(car.Car);

    public static void SetPaint(this CarWrap wrap, Color paint, MaterialIndices finish) =>
        (wrap.basePaint, wrap.basePaintFloat, wrap.baseMaterial) = (Color32.Truncate(paint), paint, finish);

    public static void SetDefaultPaint(this CarWrap wrap, Car definition)
    {
        var (paint, finish) = Default(definition);
        wrap.SetPaint(paint, finish);
    }

    private static (Color, MaterialIndices) Default(Car definition) =>
        (Color.FromVector(new Vector4(definition.DefaultPaint, 1)), MaterialIndices.From(definition.Material));
}
