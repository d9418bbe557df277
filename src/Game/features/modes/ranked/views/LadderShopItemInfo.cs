using Engine;
using Engine.UI;

/// <summary>A goods row of the ladder shop's own template; the shared goods list fills the shop, so this row shows nothing itself.</summary>
public class LadderShopItemInfo : Component
{
    public UISprite? itemIcon;
    public UILabel? itemNameLabel;
    public UILabel? consumeCoinLabel;

    public void ApplyInfo()
    {
    }
}
