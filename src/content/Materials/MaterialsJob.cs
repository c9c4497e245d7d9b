namespace Quor.Content;

/// <summary>The material library, the trim atlas and the detail maps of the paint presets.</summary>
public sealed class MaterialsJob : ContentJob
{
    public override string Name => "materials";

    public override string[] Sources => ["content/Materials"];

    public override void Generate(ContentOutput output) =>
        output.WriteMaterial("M_CarPaint_Max", new MaterialDefinition("Quor/Production/CarPaint"));
}
