namespace Quor.Wrap;

/// <summary>Whether the user is looking at the wrap, laying a new decal or changing one.</summary>
public sealed class WrapEditMode(string value) : TextEnum<WrapEditMode>(value)
{
    public static readonly WrapEditMode ADD = Declare(new("WRAP_MODE_ADD"));
    public static readonly WrapEditMode EDIT = Declare(new("WRAP_MODE_EDIT"));
    public static readonly WrapEditMode VIEW = Declare(new("WRAP_MODE_VIEW"));

    public static WrapEditMode Parse(string? text) => FindOrComplain(text) ?? VIEW;
}
