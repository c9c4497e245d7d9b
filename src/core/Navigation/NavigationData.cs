namespace Quor.Core;

/// <summary>One entry of the navigation history, and the shape of the navigation messages.</summary>
public sealed record SetSectionData(string? section, string? subsection);

/// <summary>The workshop's current edit mode. The router writes it.</summary>
public sealed class EditModeData
{
    public EditMode mode { get; set; } = EditMode.NONE;
}

/// <summary>How the router tells the active car what the user is about to change. With no active car the calls do nothing.</summary>
public interface IUnsavedChanges
{
    void MarkColorChanged();

    void MarkPartsChanged();

    void MarkStanceChanged();
}
