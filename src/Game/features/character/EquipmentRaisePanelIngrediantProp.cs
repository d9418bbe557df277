using System.Globalization;
using Engine;

/// <summary>An ingredient cell of the raise screens. Only the shared count text exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EquipmentRaisePanelIngrediantProp : Component
{
    /// <summary>"held/needed", red when the player holds fewer than needed.</summary>
    public static string GetString(int itemID, int needed)
    {
        double held = GameData.Instance.playerInfo.GetItemNum(itemID);
        string text = held.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
        return held < needed ? "[FF0000]" + text : text;
    }
}
