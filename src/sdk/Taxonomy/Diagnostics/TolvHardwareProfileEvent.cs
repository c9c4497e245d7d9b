/*
 * Builds the "hardware_profile" event by sorting device parameters from the environment component
 * into nested objects for CPU, display and system. The GPU group is left to the caller. Values can
 * be added or replaced later through the public setters, which lead to setAttribute, and the
 * getters read them back from m_eventData.
 */
using System.Globalization;
using static Quor.Sdk.MosvelBridge_ApplicationEnvironment;

namespace Quor.Sdk;

/// <summary>Fills itself with what the SDK knows of the device. A number that does not parse is left out.</summary>
public sealed partial class TolvHardwareProfileEvent : TolvEvent
{
    private const string Cpu = "cpu_attr";
    private const string Gpu = "gpu_attr";
    private const string Display = "display_attr";
    private const string Device = "system_attr";

    public TolvHardwareProfileEvent() : base("hardware_profile")
    {
        var environment = GetComponent();
        // Turns a missing parameter into the same text that SetIfGiven skips, so the code below
        // needs no null checks.
        string Parameter(string name) => environment.GetParameter(name) ?? "";

        var chipset = Parameter(MOSVEL_PARAMETER_CPU_CHIPSET);
        SetIfWhole(Cpu, CpuAttribute.CORE_COUNT, Parameter(MOSVEL_PARAMETER_CPU_CORE_COUNT));
        SetIfGiven(Cpu, CpuAttribute.CHIPSET, chipset);

        var width = SetIfWhole(Display, "pixel_width", Parameter(MOSVEL_PARAMETER_DISPLAY_WIDTH));
        var height = SetIfWhole(Display, "pixel_height", Parameter(MOSVEL_PARAMETER_DISPLAY_HEIGHT));
        // SetIfWhole returns 0 for text that does not parse, so one bad side drops the resolution.
        // "1080" and "2400" give "1080x2400".
        if (width != 0 && height != 0)
        {
            setDisplayAttribute(DisplayAttribute.RESOLUTION, $"{width}x{height}");
        }

        // The invariant culture makes "2.75" parse alike on devices whose locale writes a decimal
        // comma.
        if (double.TryParse(Parameter(MOSVEL_PARAMETER_DISPLAY_DENSITY), CultureInfo.InvariantCulture, out var density))
        {
            setDisplayAttribute(DisplayAttribute.DENSITY, density);
        }

        // Unlike the chipset, these texts are passed on even when the parameter is missing.
        setSystemAttribute(SystemAttribute.MODEL_ID, Parameter(MOSVEL_PARAMETER_DEVICE_MODEL));
        setSystemAttribute(SystemAttribute.MODEL_NAME, Parameter(MOSVEL_PARAMETER_DEVICE_PRODUCT));
        SetIfGiven(Device, SystemAttribute.CHIPSET, chipset);
        setSystemAttribute(SystemAttribute.MEMORY, Parameter(MOSVEL_PARAMETER_DEVICE_MEMORY));
        setSystemAttribute(SystemAttribute.DEVICE_ID, Parameter(MOSVEL_PARAMETER_ANDROID_ID));
        setSystemAttribute(SystemAttribute.DEVICE_NAME, Parameter(MOSVEL_PARAMETER_DEVICE_CODENAME));
        setSystemAttribute("manufacturer", Parameter(MOSVEL_PARAMETER_DEVICE_MANUFACTURER));
        setSystemAttribute(SystemAttribute.OS, Parameter(MOSVEL_PARAMETER_SYSTEM_NAME));
        setSystemAttribute(SystemAttribute.OS_VERSION, Parameter(MOSVEL_PARAMETER_SYSTEM_VERSION));
        // "arm64-v8a,armeabi-v7a" becomes an array of two strings; text without a comma becomes an
        // array of one.
        setSystemAttribute(SystemAttribute.ABIS, JArray.FromObject(Parameter(MOSVEL_PARAMETER_DEVICE_ABIS).Split(',')));
    }

    public void setCpuAttribute(string name, JToken? value) => setAttribute(Cpu, name, value);
    public void setGpuAttribute(string name, JToken? value) => setAttribute(Gpu, name, value);
    public void setDisplayAttribute(string name, JToken? value) => setAttribute(Display, name, value);
    public void setSystemAttribute(string name, JToken? value) => setAttribute(Device, name, value);

    public JToken? getCpuAttribute(string name) => getAttribute(Cpu, name);
    public JToken? getGpuAttribute(string name) => getAttribute(Gpu, name);
    public JToken? getDisplayAttribute(string name) => getAttribute(Display, name);
    public JToken? getSystemAttribute(string name) => getAttribute(Device, name);
    /// <summary>
    /// Gives null when the category is absent, is not a JSON object or lacks the name.
    /// </summary>
    public JToken? getAttribute(string category, string name) => (m_eventData.GetValueOrDefault(category) as JObject)?[name];

    public void setAttribute(string category, string name, JToken? value)
    {
        // Both keys are checked before Category is called, so a refused name stores nothing.
        if (CheckKey(category) && CheckKey(name))
        {
            Category(category)[name] = value;
        }
    }

    /// <summary>
    /// Returns the parsed number, or 0 on failure. A real 0 is still stored, though the caller sees
    /// the same result.
    /// </summary>
    private long SetIfWhole(string category, string name, string text)
    {
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            // The step through float rounds large numbers: 16777217 is stored as 16777216, while
            // the returned long stays exact.
            setAttribute(category, name, (double)(float)number);
        }

        return number;
    }

    private void SetIfGiven(string category, string name, string text)
    {
        if (text != "")
        {
            setAttribute(category, name, text);
        }
    }
}
