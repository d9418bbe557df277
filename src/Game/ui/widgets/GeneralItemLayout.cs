using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The item slot as screens lay it out: rarity frame, icon, name and count, tappable for its tips.</summary>
public static class GeneralItemLayout
{
    /// <summary>
    /// A card; without its own tap (<c>ownTap</c> false) for a card inside a cell that takes the
    /// tap itself: one cell, one tap target, read with the card's texts.
    /// </summary>
    public static GeneralItem Card(GameObject parent, string name, bool ownTap = true)
    {
        var go = new GameObject(name, parent);
        GeneralItem card = go.AddComponent<GeneralItem>();
        if (ownTap)
        {
            go.AddComponent<UIButton>().OnClick.Add(card.OnClick);
        }
        card.theItemRarityBack = new GameObject("RarityBack", go).AddComponent<UISprite>();
        card.generalItemIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        card.nameLabel = Label(go, "Name", "");
        card.generalItemNumLabel = Label(go, "Count", "");
        return card;
    }
}
