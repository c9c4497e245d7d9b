namespace Quor.Presentation;

/// <summary>Switches the post-processing layer on its object by section. Wrap editing shows plain colours.</summary>
public sealed class PostProcessSwitcher : Component
{
    public required EditModeData CurrentEditMode { get; init; }

    /// <summary>The workshop need not be listed.</summary>
    public required string[] postProcessInSection { get; init; }

    /// <summary>The answer for every section when none is listed.</summary>
    public bool inValidSection { get; init; }

    public string currentSection { get; private set; } = "";

    private bool IsWanted => postProcessInSection.Length == 0 ? inValidSection
        : currentSection == Section.WORKSHOP.Value ? CurrentEditMode.mode != EditMode.WRAP
        : postProcessInSection.Contains(currentSection);

    public void OnSectionChange(string section)
    {
        currentSection = section;
        Owner.Get<PostProcessLayer>()?.Enabled = IsWanted;
    }
}
