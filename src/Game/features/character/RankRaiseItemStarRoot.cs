/*
 * Shows a star count either as star sprites whose tier rises every five stars, or as a number when
 * it is above 40 and a number block exists.
 */
using Engine;
using Engine.UI;

/// <summary>The stars of one side of the rise result: five tiered stars, or "x n" above 40.</summary>
public class RankRaiseItemStarRoot : Component
{
    private const int MostStarsDrawn = 40;

    public GameObject? fiveStarRoot;
    public UISprite[] stars = [];
    public GameObject? numRoot;
    public UILabel? numLabel;

    public void SetStarNum(int starNum)
    {
        if (starNum > MostStarsDrawn && numRoot != null)
        {
            numRoot.SetActive(true);
            fiveStarRoot?.SetActive(false);
            if (numLabel != null)
            {
                numLabel.Text = "x " + starNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            return;
        }
        numRoot?.SetActive(false);
        fiveStarRoot?.SetActive(true);
        for (int i = 0; i < stars.Length; i++)
        {
            // Spreads the count from the left: 7 gives tiers 2, 2, 1, 1, 1, and 40 gives five
            // times 8. Zero gives tier 0 throughout.
            HelperTools.SetStarSprite(stars[i], (starNum + 4 - i) / 5);
        }
    }
}
