namespace Quor.StandIns.Sdk;

[Exports("Log")]
internal sealed class SdkLog(SdkStandIn sdk)
{
    internal const int Info = 300;
    private const int Error = 500;

    private readonly LineFile file = new(sdk, "mosvel.log");
    private readonly CallbackSlot listener = new();

    public int ThresholdLevel { get; private set; } = Info;
    public string LogFilePath => file.Path;

    public void setThreshold(int level) => ThresholdLevel = level;
    public void Set_Callback(Callback callback) => listener.Callback = callback;

    public void writeWithTitle(int level, string? title, string? message)
    {
        if (level < ThresholdLevel)
        {
            return;
        }

        file.Append($"{sdk.Options.Time.GetUtcNow():u} {level} {title}: {message}");
        listener.Callback?.Call(level, title, message);
        if (level >= Error)
        {
            sdk.Options.OnError($"{title}: {message}");
        }
    }
}
