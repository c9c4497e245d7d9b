namespace Quor.StandIns.Sdk;

/// <summary>A file that grows by lines. When it is full it becomes the one older file that is kept.</summary>
internal sealed class LineFile(SdkStandIn sdk, string name)
{
    private const long Capacity = 4 << 20;

    public string Path { get; } = sdk.PathOf(name);

    public void Append(string line) => sdk.Later(() =>
    {
        Directory.CreateDirectory(sdk.Options.Folder);
        if (new FileInfo(Path) is { Exists: true, Length: > Capacity })
        {
            File.Move(Path, Path + ".old", overwrite: true);
        }

        File.AppendAllLines(Path, [line]);
    });
}
