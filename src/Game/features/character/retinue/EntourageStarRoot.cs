/*
 * Shows a raise count either as five tiered star sprites or, above MostStarsDrawn, as a number;
 * SetStarNum picks one root and hides the other.
 */
using Engine;
using Engine.UI;

/// <summary>A companion's raise stars: five tiered stars, or "x n" past forty.</summary>
public class EntourageStarRoot : Component
{
    public const int StarCount = 5;
    private const int MostStarsDrawn = 40;

    public GameObject? fiveStarVersionRoot;
    public UISprite?[] stars = new UISprite?[StarCount];
    public GameObject? starNumVersionRoot;
    public UILabel? starNumLabel;

    /// <summary>The tier of star i (0 = hidden) for n raise stars.</summary>
    public static int StarTier(int starNum, int index) => (starNum + StarCount - 1 - index) / StarCount;

    public void SetStarNum(int inputStarNum)
    {
        if (inputStarNum > MostStarsDrawn && starNumVersionRoot != null)
        {
            starNumVersionRoot.SetActive(true);
            fiveStarVersionRoot?.SetActive(false);
            if (starNumLabel != null)
            {
                starNumLabel.Text = "x " + inputStarNum;
            }
            return;
        }
        starNumVersionRoot?.SetActive(false);
        fiveStarVersionRoot?.SetActive(true);
        // Tiers fill from the left: 7 stars give 2, 2, 1, 1, 1, since (7 + 4 - 0) / 5 = 2 and (7 +
        // 4 - 2) / 5 = 1. At 40 each star reaches tier 8.
        for (int i = 0; i < stars.Length; i++)
        {
            if (stars[i] is { } star)
            {
                HelperTools.SetStarSprite(star, StarTier(inputStarNum, i));
            }
        }
    }
}
