namespace Quor.Tests;

/// <summary>SDL keeps one video system per process: the classes that draw join this collection and run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GraphicsCollection
{
    public const string Name = "Graphics";
}
