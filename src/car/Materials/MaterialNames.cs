namespace Quor.Car;

internal static class MaterialNames
{
    /// <summary>True when the name holds one of the words, in any letter case.</summary>
    public static bool Mentions(this string name, params ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
