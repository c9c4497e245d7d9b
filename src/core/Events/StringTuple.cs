namespace Quor.Core;

/// <summary>The argument of an event that carries two texts.</summary>
public sealed class StringTuple(string first, string second)
{
    public string[] tuple = [first, second];
}
