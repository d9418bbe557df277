using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A levelling card for one companion: its name, this level and the next, and the books one level costs.</summary>
public class EntourageCultivatePanel : Component
{
    public UILabel? nameLabel;
    public UILabel? levelLabel;
    public UILabel? nextLevelLabel;
    public UILabel? expBookCostLabel;

    /// <summary>The cost row is the one of the companion's item id, as the card has always looked it up.</summary>
    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        SetText(nameLabel, row.prefix + row.name);
        SetText(levelLabel, retinue.LV.ToString(CultureInfo.InvariantCulture));
        SetText(nextLevelLabel, (retinue.LV + 1).ToString(CultureInfo.InvariantCulture));
        SetText(expBookCostLabel, RetinueConfigManger.GetRetinueExpConfig(retinue.ItemID).expBookCost.ToString(CultureInfo.InvariantCulture));
    }
}
