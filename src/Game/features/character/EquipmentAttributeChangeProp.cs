using Engine;
using Engine.UI;

/// <summary>One attribute gain line of the strengthen screen: name, before, after and the green gain.</summary>
public class EquipmentAttributeChangeProp : Component
{
    public UILabel? nameLabel;
    public UILabel? beforeLabel;
    public UILabel? afterLabel;
    public UILabel? deltaLabel;

    public void ApplyInfo(string name, BigDecimal before, BigDecimal after)
    {
        GameObject.SetActive(true);
        SetText(nameLabel, name);
        SetText(beforeLabel, HelperTools.TranslateBigDecimalToGString(before));
        SetText(afterLabel, HelperTools.TranslateBigDecimalToGString(after));
        SetText(deltaLabel, "[c][00FF00]+" + HelperTools.TranslateBigDecimalToGString(after - before));
    }

    public void Hide() => GameObject.SetActive(false);
}
