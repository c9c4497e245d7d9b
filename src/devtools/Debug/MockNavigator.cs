using Newtonsoft.Json;

namespace Quor.DevTools;

/// <summary>Navigates as the host would: it hands the router its navigation messages through the loopback.</summary>
public sealed class MockNavigator : Component
{
    /// <summary>A section name, such as "WORKSHOP".</summary>
    public string? sectionToOpen { get; set; }

    public string? subSection { get; set; }

    /// <summary>The navigation data; a field that is not set is null.</summary>
    public string GetData() => JsonConvert.SerializeObject(new { section = sectionToOpen, subSection });

    public void navigateTo() => UnityMessageManager.Instance.MockRNMessage("NAVIGATE_TO", GetData());

    public void navigateReplace() => UnityMessageManager.Instance.MockRNMessage("NAVIGATE_REPLACE", GetData());

    public void navigateReset() => UnityMessageManager.Instance.MockRNMessage("NAVIGATE_RESET", GetData());

    public void navigateBack() => UnityMessageManager.Instance.MockRNMessage("NAVIGATE_BACK", "{}");

    /// <summary>Sets both fields and navigates there in one step.</summary>
    public void Open(string section, string? subsection, Action<MockNavigator>? how = null)
    {
        (sectionToOpen, subSection) = (section, subsection);
        (how ?? (navigator => navigator.navigateTo()))(this);
    }
}
