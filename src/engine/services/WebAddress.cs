namespace Zenmark.Engine;

/// <summary>An absolute http or https address: the only kind of text that may be handed to the operating system.</summary>
public sealed class WebAddress
{
    WebAddress(string text) => Text = text;

    public string Text { get; }

    /// <summary>The address, or null for anything else: a file, a program, another scheme, a blank.</summary>
    public static WebAddress? Parse(string? text)
    {
        text = text?.Trim();
        if (text is null || text.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter) || letter == '"'))
            return null;
        bool isWeb =
            text.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || text.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        return isWeb && Uri.TryCreate(text, UriKind.Absolute, out _) ? new(text) : null;
    }
}
