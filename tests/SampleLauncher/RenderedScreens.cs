using System.Text.Json;
using Engine.UI;
using HeadlessClient;

namespace SampleLauncher;

/// <summary>
/// What a run rendered, whatever its screen mode printed: the distinct lines of its screens, and
/// each label shown with no caption beside it (path and text) that no layer covers. It is gathered
/// from the client's rendered listener and travels between processes as a JSON file.
/// </summary>
public sealed class RenderedScreens
{
    public HashSet<string> Lines { get; init; } = new(StringComparer.Ordinal);

    public HashSet<UncaptionedLabel> Uncaptioned { get; init; } = [];

    /// <summary>Keeps what a rendered screen shows; the client's rendered listener.</summary>
    public void Hear(ScreenText screen)
    {
        foreach (string line in ScreenPrinter.Render(screen).Split('\n'))
        {
            Lines.Add(line);
        }
        var captions = ScreenPrinter.Captions(screen);
        foreach (var item in screen.Items)
        {
            if (item.Kind == ScreenItemKind.Label && item.CoveredLayer is null && !captions.ContainsKey(item))
            {
                Uncaptioned.Add(new UncaptionedLabel(item.Path, ScreenText.OneLine(item.Text)));
            }
        }
    }

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(new Saved([.. Lines], [.. Uncaptioned])));

    /// <summary>The screens a run saved; none when the file is missing or unreadable (the run ended before saving).</summary>
    public static RenderedScreens? Load(string path)
    {
        try
        {
            var saved = JsonSerializer.Deserialize<Saved>(File.ReadAllText(path));
            return saved is null ? null : new RenderedScreens { Lines = new(saved.Lines, StringComparer.Ordinal), Uncaptioned = [.. saved.Uncaptioned] };
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed record Saved(string[] Lines, UncaptionedLabel[] Uncaptioned);
}

/// <summary>A label's text shown with no caption beside it, at its path.</summary>
public sealed record UncaptionedLabel(string Path, string Text);
