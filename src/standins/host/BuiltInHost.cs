using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>
/// The host application's share of a run that has no host of its own: it reads the view's message texts and performs what a
/// host must, which is the customization uploads. It speaks to the view through message texts only.
/// </summary>
public sealed class BuiltInHost
{
    private const string Prefix = "@UnityMessage@";

    private readonly Engine engine;
    private readonly CustomizationUploader uploader;
    private int lastId;

    private BuiltInHost(Engine engine)
    {
        this.engine = engine;
        var holder = engine.Scene.CreateRoot("Host");
        holder.SurvivesSceneLoads = true;
        uploader = holder.Add(new CustomizationUploader { SendToView = Send });
        engine.Host.SentToHost += Receive;
    }

    /// <summary>Listens from the first frame on, so that it hears the settings that the view reports at its start.</summary>
    public static BuiltInHost Install(Engine engine) => new(engine);

    private void Receive(string text)
    {
        if (!text.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return;
        }

        try
        {
            var envelope = JObject.Parse(text[Prefix.Length..]);
            if ((string?)envelope["name"] is { } name)
            {
                uploader.OnViewMessage(name, envelope["data"]);
            }
        }
        catch (JsonException)
        {
            // The message is not quoted: it may carry an access code.
            Log.Error("The host cannot read a message from the view");
        }
    }

    /// <summary>Records travel as JSON text, as a host sends them. The view reads them at the start of the next frame.</summary>
    private void Send(string name, string data) => engine.Host.PostToView(Prefix + new JObject
    {
        ["id"] = ++lastId,
        ["seq"] = "",
        ["name"] = name,
        ["data"] = data,
    }.ToString(Formatting.None));
}
