/*
 * Reads the source files as plain text and finds message names with regular expressions, then
 * compares them with the first column of the page's tables. The comparison is uneven on purpose. A
 * name found in a send or a handler must be listed, while a listed name need only occur somewhere
 * in the sources as a quoted literal.
 */
using System.Text.RegularExpressions;

namespace Quor.Tests.Core;

/// <summary>Holds docs/host-messages.md to the handlers, so that a host's developer can trust it.</summary>
public partial class HostMessageListTests
{
    [Fact]
    public void The_page_names_every_message_of_the_code_and_no_other()
    {
        var sources = Directory.EnumerateFiles(Checkout.Path("src"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .ToList();
        var inCode = sources.SelectMany(MessageNames).ToHashSet();
        var literals = sources.SelectMany(source => Literal().Matches(source).Select(match => match.Groups[1].Value)).ToHashSet();
        var listed = File.ReadLines(Checkout.Path("docs/host-messages.md"))
            .Select(line => TableRow().Match(line))
            .Where(row => row.Success)
            .SelectMany(row => Quoted().Matches(row.Groups[1].Value).Select(match => match.Groups[1].Value))
            .ToHashSet();

        // If the patterns stopped matching, inCode would be empty and the next assertion would
        // pass without checking anything. One known name guards against that.
        Assert.Contains("NAVIGATE_TO", inCode);
        Assert.Empty(inCode.Except(listed).Order());
        Assert.Empty(listed.Except(literals).Order());
    }

    /// <summary>
    /// The names that a handler answers or any code sends. A handler's cases may name a constant of its own file; other
    /// switches on upper-case texts (menu buttons, modes) are not messages.
    /// </summary>
    private static IEnumerable<string> MessageNames(string source)
    {
        foreach (Match sent in Sent().Matches(source))
        {
            yield return sent.Groups[1].Value;
        }

        if (!source.Contains(": RNMessageHandler", StringComparison.Ordinal))
        {
            yield break;
        }

        // Throws if one source declares two matching constants of the same name.
        var constants = Constant().Matches(source).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        foreach (Match handled in Handled().Matches(source))
        {
            if (handled.Groups[1].Success)
            {
                // Group 1 holds a quoted name and group 2 an identifier. An identifier that is no
                // matching constant of this source is passed over.
                yield return handled.Groups[1].Value;
            }
            else if (constants.TryGetValue(handled.Groups[2].Value, out var name))
            {
                yield return name;
            }
        }
    }

    [GeneratedRegex("""\b(?:case|message\.name ==)\s+(?:"([A-Z][A-Z0-9_]+)"|([A-Za-z_]\w*)\s*(?::|when))""")]
    private static partial Regex Handled();

    /// <summary>
    /// The name must be the whole first argument: a comma or closing bracket has to follow it, so a
    /// name joined from pieces is not found.
    /// </summary>
    [GeneratedRegex("""\b(?:[Ss]end\w*|new UnityMessage)\(\s*"([A-Z][A-Z0-9_]+)"[,)]""")]
    private static partial Regex Sent();

    [GeneratedRegex("""const string (\w+) = "([A-Z][A-Z0-9_]+)";""")]
    private static partial Regex Constant();

    /// <summary>
    /// Takes the first cell only, and only if it holds a name in backticks, which leaves out
    /// heading and divider rows. A cell may hold several names; Quoted splits them.
    /// </summary>
    [GeneratedRegex("""^\| ([^|]*`[A-Z][A-Z0-9_]+`[^|]*) \|""")]
    private static partial Regex TableRow();

    [GeneratedRegex("""`([A-Z][A-Z0-9_]+)`""")]
    private static partial Regex Quoted();

    [GeneratedRegex(""""([A-Z][A-Z0-9_]+)"""")]
    private static partial Regex Literal();
}
