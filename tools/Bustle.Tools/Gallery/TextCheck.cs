using System.Text.RegularExpressions;

namespace Bustle.Tools.Gallery;

/// <summary>Finds shown texts that have shrunk too far to read, or that were left in English.</summary>
public static partial class TextCheck
{
    private const float SmallestReadable = 22;

    public static IEnumerable<string> Complaints(Stage stage, bool chinese) => stage.Root.GetAllInChildren<Label>()
        .Where(label => label is { Enabled: true, Text.Length: > 0 })
        .Select(label => label.Layout.FontSize < SmallestReadable ? $"too small ({label.Layout.FontSize}): \"{label.Text}\" at {label.Node}"
            : chinese && EnglishWord().IsMatch(Markup().Replace(label.Text, "")) ? $"English: \"{label.Text}\" at {label.Node}"
            : null)
        .OfType<string>()
        .Distinct();

    [GeneratedRegex("[A-Za-z][a-z]{2,}")]
    private static partial Regex EnglishWord();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
