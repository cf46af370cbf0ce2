using System.Text.RegularExpressions;

namespace Bustle.Tools.Gallery;

/// <summary>
/// Finds shown texts that have shrunk too far to read, or that were left in English. A text too long for its room shrinks
/// before it would be cut off, so a clipped text is always also too small. Texts that overlap are not looked for.
/// </summary>
public static partial class TextCheck
{
    private const float SmallestReadable = 22;

    /// <summary>The complaints that are right as they stand, each with its reason.</summary>
    private static readonly (Regex Complaint, string Why)[] Allowed =
    [
        (new(@"^English: .* at .*/manager(/Info)?/txtName$"), "managers' names stay English"),
        (new(@"^English: .* at .*/Info/txtSkinName$"), "skins' names stay English"),
        (new(@"^English: .* at .*/TipsCanvas/Sampler/"), "the kit's sampler is the gallery's own, not the game's"),
    ];

    public static IEnumerable<string> Complaints(Stage stage, bool chinese) => stage.Root.GetAllInChildren<Label>()
        .Where(label => label is { Enabled: true, Text.Length: > 0 })
        .Select(label => label.Layout.FontSize < SmallestReadable ? $"too small ({label.Layout.FontSize}): \"{label.Text}\" at {label.Node}"
            : chinese && EnglishWord().IsMatch(Markup().Replace(label.Text, "")) ? $"English: \"{label.Text}\" at {label.Node}"
            : null)
        .OfType<string>()
        .Distinct();

    /// <summary>Why a complaint may stand, or null when it must be mended.</summary>
    public static string? Excuse(string complaint) => Allowed.FirstOrDefault(entry => entry.Complaint.IsMatch(complaint)).Why;

    [GeneratedRegex("[A-Za-z][a-z]{2,}")]
    private static partial Regex EnglishWord();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
