namespace Quor.Tests;

/// <summary>Hears every message that reaches the view's handlers, as name and data text, in order.</summary>
public sealed class InjectedMessages : RNMessageHandler
{
    public List<(string Name, string Data)> All { get; } = [];

    public IEnumerable<string> Names => All.Select(message => message.Name);

    public List<string> DataOf(string name) => [.. All.Where(message => message.Name == name).Select(message => message.Data)];

    public override void OnMessage(MessageHandler message) => All.Add((message.name, message.getData<string>() ?? ""));
}
