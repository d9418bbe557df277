using System.Collections.Immutable;
using System.Globalization;
using Engine.UI;

/// <summary>
/// The currencies goods are paid in: the price icon a store's currency code puts on a good, and the
/// name a person reads for an icon beside a price (a currency's text, or the item the icon shows).
/// </summary>
public static class StoreCurrency
{
    private static readonly ImmutableDictionary<int, string> PriceIcons = new Dictionary<int, string>
    {
        [1] = "CrystalIcon", [2] = "50001", [3] = "50003", [4] = "ArenaTokenIcon",
        [5] = "LadderTokenIcon", [6] = "23", [7] = "26", [8] = "31",
    }.ToImmutableDictionary();

    /// <summary>The sprite a currency code puts on a price, or none for a code the row leaves as it is.</summary>
    public static string? IconOf(int costType) => PriceIcons.GetValueOrDefault(costType);

    /// <summary>The currency an icon stands for; an icon named by digits shows that item. Empty for an icon that names none.</summary>
    public static string NameOfIcon(string sprite) => sprite switch
    {
        "CrystalIcon" => LSCManager.GetLS(LSInfo.钻石),
        "GoldIcon" => LSCManager.GetLS(LSInfo.金币),
        "ArenaTokenIcon" => LSCManager.GetLS(LSInfo.竞技场代币),
        "LadderTokenIcon" => LSCManager.GetLS(LSInfo.伤害天梯代币),
        _ when int.TryParse(sprite, NumberStyles.None, CultureInfo.InvariantCulture, out int itemID) => ItemConfigManager.GetItemConfig(itemID).name,
        _ => "",
    };

    /// <summary>The name of the currency a code prices in, or none for a code without an icon.</summary>
    public static string? NameOf(int costType) => IconOf(costType) is { } sprite ? NameOfIcon(sprite) : null;

    /// <summary>Puts an icon on a price and names it in the label beside it; either may be missing from the template.</summary>
    public static void Show(UISprite? icon, UILabel? name, string sprite)
    {
        if (icon != null)
        {
            icon.SpriteName = sprite;
        }
        SetText(name, NameOfIcon(sprite));
    }
}
