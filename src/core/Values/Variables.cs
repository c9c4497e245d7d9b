/*
 * Holds mutable values that components share by reference, so a write through one holder is seen
 * at the next read through another. The generic bases carry the value and its arithmetic, and the
 * sealed classes fix type and starting value. StringListVariable stands apart and shares a list.
 */
namespace Quor.Core;

/// <summary>A value that components share. Nobody is told when it changes: readers read it when they need it.</summary>
public abstract class Variable<T>(T initial)
{
    public T Value { get; set; } = initial;

    public string DeveloperDescription { get; init; } = "";

    public void SetValue(T value) => Value = value;

    /// <summary>
    /// Copies once; the two variables are not linked afterwards.
    /// </summary>
    public void SetValue(Variable<T> other) => Value = other.Value;
}

public abstract class NumberVariable<T>() : Variable<T>(T.Zero)
    where T : INumber<T>
{
    public void ApplyChange(T amount) => Value += amount;

    public void ApplyChange(NumberVariable<T> amount) => Value += amount.Value;
}

public sealed class BoolVariable() : Variable<bool>(false);

public sealed class StringVariable() : Variable<string>("");

public sealed class FloatVariable : NumberVariable<float>;

public sealed class IntVariable : NumberVariable<int>;

public sealed class StringListVariable
{
    public List<string> list { get; set; } = [];

    public string DeveloperDescription { get; init; } = "";

    public void Add(string text) => list.Add(text);

    /// <summary>
    /// Drops the first equal entry; an absent text changes nothing.
    /// </summary>
    public void Remove(string text) => list.Remove(text);

    public void Clear() => list.Clear();
}
