using Engine;
using Engine.UI;

/// <summary>
/// The five-star row of the whole cards: a star value of n fills the five positions one
/// colour tier at a time (6 stars: star 1 green, the rest white).
/// </summary>
internal static class EntireCardStars
{
    public static void Show(UISprite[] stars, UIGrid? grid, int n)
    {
        Log.Info("Star Num : " + n);
        foreach (UISprite star in stars)
        {
            star.GameObject.SetActive(false);
        }
        int shown = n >= stars.Length ? stars.Length : Math.Max(0, n);
        for (int i = 0; i < shown; i++)
        {
            stars[i].GameObject.SetActive(true);
        }
        // Star k (1-based) holds (n + 5 - k) div 5 tiers.
        for (int i = 0; i < stars.Length && i < 5; i++)
        {
            HelperTools.SetStarSprite(stars[i], (n + 4 - i) / 5);
        }
        grid?.Reposition();
    }
}
