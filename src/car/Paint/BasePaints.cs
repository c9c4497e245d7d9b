namespace Quor.Car;

/// <summary>A car's base paint lives in its wrap. All colours here are linear.</summary>
internal static class BasePaints
{
    /// <summary>As it would be stored: in 8 bits, or the default paint of a car that was never painted.</summary>
    public static (Color Paint, MaterialIndices Finish) BasePaint(this QuorCar car) =>
        car.CarWrap.useBasePaintAndMaterial ? (car.CarWrap.basePaint.ToColor(), car.CarWrap.baseMaterial) : Default(car.Car);

    /// <summary>The car shows the paint in the 8 bits that are stored, so that it looks the same once it is loaded again.</summary>
    public static void SetPaint(this CarWrap wrap, Color paint, MaterialIndices finish)
    {
        wrap.basePaint = Color32.Truncate(paint);
        (wrap.basePaintFloat, wrap.baseMaterial) = (wrap.basePaint.ToColor(), finish);
    }

    public static void SetDefaultPaint(this CarWrap wrap, Car definition)
    {
        var (paint, finish) = Default(definition);
        wrap.SetPaint(paint, finish);
    }

    private static (Color, MaterialIndices) Default(Car definition) =>
        (Color.FromVector(new Vector4(definition.DefaultPaint, 1)), MaterialIndices.From(definition.Material));
}
