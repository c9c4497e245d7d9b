namespace Quor.Core;

/// <summary>
/// An enumeration whose values are texts on the wire and in files. Two values are equal when their texts are, case included.
/// </summary>
public abstract class TextEnum<TSelf>(string value) : IEquatable<TextEnum<TSelf>>
    where TSelf : TextEnum<TSelf>
{
    /// <summary>The fixed values, in the order of their declaration.</summary>
    private static readonly List<TSelf> Table = [];

    static TextEnum() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(TSelf).TypeHandle);

    public string Value { get; } = value;

    public static bool operator ==(TextEnum<TSelf>? left, TextEnum<TSelf>? right) => left?.Value == right?.Value;

    public static bool operator !=(TextEnum<TSelf>? left, TextEnum<TSelf>? right) => !(left == right);

    /// <summary>The value of a text, or null without a word.</summary>
    public static TSelf? Find(string? text)
    {
        foreach (var candidate in Table)
        {
            if (candidate.Value == text)
            {
                return candidate;
            }
        }

        return null;
    }

    public bool Equals(TextEnum<TSelf>? other) => this == other;

    public override bool Equals(object? obj) => obj is TextEnum<TSelf> other && this == other;

    public override int GetHashCode() => Math.Max(Table.FindIndex(Equals), 0);

    public override string ToString() => Value;

    protected static TSelf Declare(TSelf value)
    {
        Table.Add(value);
        return value;
    }

    /// <summary>The value of a text, or null after an error in the log.</summary>
    protected static TSelf? FindOrComplain(string? text)
    {
        var found = Find(text);
        if (found is null)
        {
            Log.Error($"Unknown {typeof(TSelf).Name} {text}");
        }

        return found;
    }
}
