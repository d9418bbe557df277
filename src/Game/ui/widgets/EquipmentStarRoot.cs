using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The raise stars of a piece of equipment: five sprites that gain one colour tier for every
/// five stars, from the left, up to five pink stars at 40; above 40 a count ("x 41") where the
/// widget has a number root. Either root may be absent from a template.
/// </summary>
public class EquipmentStarRoot : Component
{
    /// <summary>Above this the widget switches to the count form (where it has one).</summary>
    private const int MostDrawnStars = 40;

    private const int DrawnSprites = 5;
    private const string StarsCaption = "星级";

    public GameObject? fiveStarVersionRoot;
    public UISprite[] stars = [];
    public GameObject? starNumVersionRoot;
    public UILabel? starNumLabel;

    // The count beside the drawn stars, where a layout asks for one: the sprites carry no text.
    private UILabel? drawnCountLabel;

    public void SetStarNum(int starNum)
    {
        if (starNum > MostDrawnStars && starNumVersionRoot != null)
        {
            starNumVersionRoot.SetActive(true);
            if (starNumLabel != null)
            {
                starNumLabel.Text = "x " + starNum.ToString(CultureInfo.InvariantCulture);
            }
            fiveStarVersionRoot?.SetActive(false);
            return;
        }
        starNumVersionRoot?.SetActive(false);
        fiveStarVersionRoot?.SetActive(true);
        if (drawnCountLabel != null)
        {
            drawnCountLabel.Text = starNum.ToString(CultureInfo.InvariantCulture);
        }
        for (int i = 0; i < stars.Length && i < DrawnSprites; i++)
        {
            // Whole-number division: star i holds one tier per five stars counted from it.
            HelperTools.SetStarSprite(stars[i], (starNum + 4 - i) / 5);
        }
    }

    /// <summary>The widget as the layouts place it: both roots, five star sprites and the count label; <paramref name="withCount"/> adds the count in words beside the drawn stars.</summary>
    public static EquipmentStarRoot Create(GameObject parent, string name = "Stars", bool withCount = false)
    {
        var go = new GameObject(name, parent);
        EquipmentStarRoot root = go.AddComponent<EquipmentStarRoot>();
        root.fiveStarVersionRoot = new GameObject("FiveStars", go);
        root.stars = [.. Enumerable.Range(0, DrawnSprites).Select(i => new GameObject("Star" + i, root.fiveStarVersionRoot).AddComponent<UISprite>())];
        if (withCount)
        {
            new GameObject("Caption", root.fiveStarVersionRoot).AddComponent<UILabel>().Text = StarsCaption;
            root.drawnCountLabel = new GameObject("Count", root.fiveStarVersionRoot).AddComponent<UILabel>();
        }
        root.starNumVersionRoot = new GameObject("StarNum", go);
        root.starNumVersionRoot.SetActive(false);
        // Past five stars the count stands for them, named as the stars it counts.
        new GameObject("Caption", root.starNumVersionRoot).AddComponent<UILabel>().Text = StarsCaption;
        root.starNumLabel = new GameObject("Count", root.starNumVersionRoot).AddComponent<UILabel>();
        return root;
    }
}
