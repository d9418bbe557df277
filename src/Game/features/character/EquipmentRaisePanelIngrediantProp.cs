using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>An ingredient cell of the raise screens: the item's icon and "held/needed".</summary>
public class EquipmentRaisePanelIngrediantProp : Component
{
    public UISprite? iconSprite;
    public UILabel? countLabel;

    public void ApplyInfo(int itemID, int needed)
    {
        if (iconSprite != null)
        {
            iconSprite.SpriteName = ItemConfigManager.GetItemConfig(itemID).icon;
        }
        if (countLabel != null)
        {
            countLabel.Text = GetString(itemID, needed);
        }
    }

    /// <summary>"held/needed", red when the player holds fewer than needed.</summary>
    public static string GetString(int itemID, int needed)
    {
        double held = GameData.Instance.playerInfo.GetItemNum(itemID);
        string text = held.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
        return held < needed ? "[FF0000]" + text : text;
    }
}
