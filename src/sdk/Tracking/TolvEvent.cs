using System.Globalization;

namespace Quor.Sdk;

/// <summary>
/// One telemetry event: a name and typed parameters. Building never throws; each rejected key or value adds a line to
/// the event's error text, and the tracking service refuses an event that has one.
/// </summary>
public class TolvEvent
{
    private const string CoreKey = "core";

    // Not a JObject, which would store a copy of a caller's node that already has a parent.
    protected readonly OrderedDictionary<string, JToken?> m_eventData = [];
    private string? m_error;

    public TolvEvent(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            m_error = "Invalid event name.\n";
        }
        else
        {
            Category(CoreKey)["en"] = eventName;
        }
    }

    public string getJsonString() => CompactJson.WriteObject(m_eventData);

    public MosvelBridge_Error getError() => m_error is null ? new() : new(MosvelBridge_Error.Code.INVALID_ARGUMENT, m_error);

    public void setStatusCode(string? statusCode) => addParameterAsString("status_code", statusCode);
    public void setCritical() => addParameterAsBool("_mosvelFlagCritical", true);

    public void addRequiredParameterAsString(string key, string? value) => Require(key, Text(value));
    public void addRequiredParameterAsUInt(string key, uint value) => addParameterAsUInt(key, value, allowZero: true);
    public void addRequiredParameterAsBool(string key, bool value) => addParameterAsBool(key, value, allowFalse: true);
    public void addRequiredParameterAsStringArray(string key, IEnumerable<string>? values) => Require(key, Texts(values));
    public void addRequiredParameterAsStringMap(string key, TextMap? values) => Require(key, Map(values));
    public void addRequiredParameterAsJsonNode(string key, JToken? value) => Require(key, Node(value));

    public void addCoreParameter(string key, JToken? value)
    {
        if (CheckKey(key) && CheckValue(key, Node(value)))
        {
            Category(CoreKey)[key] = value;
        }
    }

    public void addParameterAsString(string key, string? value, bool allowEmpty = false) => Offer(key, Text(value), allowEmpty);
    public void addParameterAsUInt(string key, uint value, bool allowZero = false) => Offer(key, Number(value), allowZero);
    public void addParameterAsLong(string key, long value, bool allowZero = false) => Offer(key, Number(value), allowZero);
    public void addParameterAsFloat(string key, float value, bool allowZero = false) => Offer(key, Number(value), allowZero);
    public void addParameterAsBool(string key, bool value, bool allowFalse = false) => Offer(key, new(value, !value), allowFalse);
    public void addParameterAsJsonNode(string key, JToken? value, bool allowNull = false) => Offer(key, Node(value), allowNull);

    public void addParameterAsStringArray(string key, IEnumerable<string>? values, bool allowEmpty = false) =>
        Offer(key, Texts(values), allowEmpty);

    public void addParameterAsFloatArray(string key, IEnumerable<float>? values, bool allowEmpty = false) =>
        Offer(key, Container(new JArray(values?.Select(value => Number(value).Json) ?? [])), allowEmpty);

    public void addParameterAsStringMap(string key, TextMap? values, bool allowEmpty = false) =>
        Offer(key, Map(values), allowEmpty);

    public void addParameterAsTimestamp(string key, DateTime value, bool allowZero = false)
    {
        var text = value.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        Offer(key, new Parameter(text, value == default), allowZero);
    }

    /// <summary>The object under a key, made at its first use.</summary>
    protected JObject Category(string key)
    {
        if (m_eventData.GetValueOrDefault(key) is not JObject category)
        {
            m_eventData[key] = category = [];
        }

        return category;
    }

    protected bool CheckKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            m_error += "Null/empty key\n";
        }

        return !string.IsNullOrEmpty(key);
    }

    private bool CheckValue(string key, Parameter value)
    {
        if (value.IsMissing)
        {
            m_error += $"Null/empty value for key {key}\n";
        }

        return !value.IsMissing;
    }

    private void Require(string key, Parameter value)
    {
        if (CheckKey(key) && CheckValue(key, value))
        {
            m_eventData[key] = value.Json;
        }
    }

    private void Offer(string key, Parameter value, bool allowMissing)
    {
        if (CheckKey(key) && (allowMissing || !value.IsMissing))
        {
            m_eventData[key] = value.Json;
        }
    }

    // Single precision is the format's: 16,777,217 is sent as 16,777,216.
    private static Parameter Number(float value) => new((double)value, value == 0);
    private static Parameter Text(string? value) => new(value ?? "", string.IsNullOrEmpty(value));
    private static Parameter Node(JToken? value) => new(value, CompactJson.IsNull(value));
    private static Parameter Container(JContainer value) => new(value, value.Count == 0);

    private static Parameter Texts(IEnumerable<string>? values) =>
        Container(new JArray(values?.Select(text => text ?? "") ?? []));

    private static Parameter Map(TextMap? values) =>
        Container(new JObject(values?.Select(pair => new JProperty(pair.Key, pair.Value ?? "")) ?? []));

    /// <summary>A value in its stored form, and whether it counts as not given.</summary>
    private readonly record struct Parameter(JToken? Json, bool IsMissing);
}
