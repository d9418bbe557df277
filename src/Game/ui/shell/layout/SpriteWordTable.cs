using Engine.UI;

/// <summary>
/// The words the text screen reads for the game's sprites that say something by their look alone:
/// a lock, a currency, a star, a digit. A sprite name missing here is decoration.
/// </summary>
public static class SpriteWordTable
{
    private static readonly (string Sprite, string Word)[] Words =
    [
    ];

    /// <summary>Registers every word with the screen reader.</summary>
    public static void RegisterAll()
    {
        foreach ((string sprite, string word) in Words)
        {
            SpriteWords.Register(sprite, word);
        }
    }
}
