namespace Quor.Platform;

/// <summary>Holds the numbers that drive an object's animation.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> parameters = [];

    /// <summary>The id of a parameter name; the same in every run (FNV-1a).</summary>
    public static int IdOf(string name) => name.Aggregate(unchecked((int)2166136261), (hash, c) => (hash ^ c) * 16777619);

    public float GetFloat(int id) => parameters.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => parameters[id] = value;
}
