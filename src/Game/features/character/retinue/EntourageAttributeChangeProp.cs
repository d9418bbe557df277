using Engine;
using Engine.UI;

/// <summary>One attribute change line of a companion: name, before, after and the gain.</summary>
public class EntourageAttributeChangeProp : Component
{
    public UILabel? nameLabel;
    public UILabel? beforeLabel;
    public UILabel? afterLabel;
    public UILabel? deltaLabel;

    public void ApplyInfo(string name, BigDecimal before, BigDecimal after)
    {
        SetText(nameLabel, name);
        SetText(beforeLabel, HelperTools.TranslateBigDecimalToGString(before));
        SetText(afterLabel, HelperTools.TranslateBigDecimalToGString(after));
        SetText(deltaLabel, "+" + HelperTools.TranslateBigDecimalToGString(after - before));
    }
}
