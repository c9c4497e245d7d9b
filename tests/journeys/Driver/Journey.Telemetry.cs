using Newtonsoft.Json.Linq;

namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>The events in the SDK's tracking file, oldest first: all, or those of one name.</summary>
    public List<JObject> Tracked(string? name = null)
    {
        Engine.Work.Settle();
        var path = DataPath("sdk/tracking.jsonl");
        var events = File.Exists(path) ? File.ReadAllLines(path).Select(JObject.Parse) : [];
        return [.. events.Where(tracked => name == null || (string?)tracked["core"]!["en"] == name)];
    }
}
