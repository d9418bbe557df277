namespace Engine.UI;

/// <summary>
/// The word the text screen reads for a sprite that says something by its look alone (a lock, a
/// currency, a digit, a star), keyed by sprite name, so the word always follows the sprite shown.
/// A sprite whose name has no word is decoration and reads as nothing. The game registers its
/// words at start-up; the engine's reset clears them.
/// </summary>
public static class SpriteWords
{
    private static readonly Dictionary<string, string> Words = new(StringComparer.Ordinal);

    /// <summary>Gives a sprite name its word; registering the same name again replaces it.</summary>
    public static void Register(string spriteName, string word)
    {
        ArgumentException.ThrowIfNullOrEmpty(spriteName);
        ArgumentException.ThrowIfNullOrEmpty(word);
        Words[spriteName] = word;
    }

    /// <summary>The word of a sprite name, or null when it has none.</summary>
    public static string? For(string spriteName) =>
        spriteName.Length > 0 && Words.TryGetValue(spriteName, out var word) ? word : null;

    internal static void Reset() => Words.Clear();
}
