namespace Quor.StandIns.Sdk;

/// <summary>
/// Makes the public members of a class entries of a module, named "MosvelBridge_" + component + "_" + member; a property
/// gives "get" and "set" + its name. The members of an <see cref="SdkObject"/> take its reference first. Any other class
/// is a service, of which each SDK has one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class ExportsAttribute(string component, string module = Modules.Core) : Attribute
{
    public string Module => module;

    public string Prefix => component == "" ? "MosvelBridge_" : $"MosvelBridge_{component}_";

    /// <summary>What follows the component's name in the entry that releases a reference, as "_dispose".</summary>
    public string? Release { get; init; }

    public string? ReleaseEntry => Release is null ? null : $"MosvelBridge_{component}{Release}";
}

internal static class Modules
{
    public const string Core = "MosvelCInterface";
    public const string Halvo = "MosvelCInterfaceHalvo2";
    public const string Tracking = "MosvelCInterfaceTracking2";
    public const string Base = "MosvelCInterfaceBase2";
}
