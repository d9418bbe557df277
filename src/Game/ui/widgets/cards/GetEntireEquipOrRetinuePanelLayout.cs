/*
 * Builds the object tree of the card box in code and ties the public fields of its components to
 * the objects made. Build creates the modal root with its panel component, then the two cards,
 * which start hidden until GetEntireEquipOrRetinuePanel turns on the one an item needs. Both cards
 * get their titles, stars and aptitude grade from the same helpers; only the companion card has
 * skill icons and tips. Captions are looked up while building, and labels created empty wait for
 * the card's data.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The obtained-card box of the main scene, over every screen and pop-up: the equipment card and
/// the companion card, each with its new-item and detail titles, and the close button, which
/// hands the model camera and any paused draw back to the screen below.
/// </summary>
public static class GetEntireEquipOrRetinuePanelLayout
{
    public const string Path = "MainScene/GetEntireEquipOrRetinuePanel";

    // Over the info pop-ups it previews from and the draw screens it interrupts; under the tutorial.
    private const int PopUpDepth = 120;
    /// <summary>
    /// Tied to EntireCardStars.Show, which spreads a star value over five positions and sets
    /// sprites for the first five only; a sixth star would get no tier sprite.
    /// </summary>
    private const int StarCount = 5;
    /// <summary>
    /// Has to equal the number of handlers listed in Skills: a larger value would index past the
    /// end of those arrays, a smaller one would leave handlers unattached.
    /// </summary>
    private const int SkillCount = 4;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "GetEntireEquipOrRetinuePanel", PopUpDepth);
        GetEntireEquipOrRetinuePanel box = go.AddComponent<GetEntireEquipOrRetinuePanel>();
        box.theEquipmentEntireCardInfo = EquipmentCard(go);
        box.theRetinueEntireCardInfo = RetinueCard(go);
        HideThePropPanel closer = go.AddComponent<HideThePropPanel>();
        closer.theEntireCardInfoObj = go;
        Button(go, "CloseBtn", Text(LSInfo.确定), closer.OnClick);
        return go;
    }

    private static EquipmentEntireCardInfo EquipmentCard(GameObject parent)
    {
        GameObject go = Hidden(parent, "EquipmentCard");
        EquipmentEntireCardInfo card = go.AddComponent<EquipmentEntireCardInfo>();
        (card.getNewRetinueIcon, card.equipmentDetailIcon) = Titles(go, LSInfo.装备详情);
        card.equipmentGeneralItem = GeneralItemLayout.Card(go, "Card", ownTap: false);
        card.theAptitudeRoot = AptitudeRootLayout.Build(go);
        // The sprites and their grid are handed over together because the card needs both: it
        // switches the sprites, then has the grid reposition them.
        card.weaponStar = Stars(go, out card.starRootUIGrid);
        card.showCardToClipRoot = Hidden(go, "ToShards");
        // Child of the "ToShards" root, since the card switches only that root and the text has to
        // appear and vanish with it.
        card.entireCardToClipLabel = Label(card.showCardToClipRoot, "Label", "");
        return card;
    }

    private static RetinueEntireCardInfo RetinueCard(GameObject parent)
    {
        GameObject go = Hidden(parent, "RetinueCard");
        RetinueEntireCardInfo card = go.AddComponent<RetinueEntireCardInfo>();
        (card.getNewRetinueIcon, card.retinueDetailIcon) = Titles(go, LSInfo.随从详情);
        card.showIfItIsCrackRoot = Hidden(go, "Shards");
        card.entireCardToClipLabel = Label(card.showIfItIsCrackRoot, "Label", "");
        // Parent of the name, stars, type marks, aptitudes, skills and owned-shard labels, so one
        // switch covers them; the titles and the "Shards" block sit outside it.
        GameObject whole = card.showIfItIsEntireCardRoot = new GameObject("Whole", go);
        card.retinueNameLabel = Label(whole, "Name", "");
        card.retinueStar = Stars(whole, out card.starRootUIGrid);
        card.heroTypeMarkRoot = Hidden(whole, "HeroType");
        card.devilTypeMarkRoot = Hidden(whole, "DevilType");
        card.angelTypeMarkRoot = Hidden(whole, "AngelType");
        card.theRetinueAptitudeRoot = AptitudeRootLayout.Build(whole);
        card.detailAptitudeLabel = Label(whole, "Aptitudes", "");
        Skills(card, whole);
        card.recebtOwnCrackNumInfoLabel = Label(whole, "ShardsOwnedCaption", "");
        card.recentOwnCrackNumLabel = Label(whole, "ShardsOwned", "");
        return card;
    }

    /// <summary>The new-item title, shown, and the detail title a preview switches to.</summary>
    private static (GameObject NewTitle, GameObject DetailTitle) Titles(GameObject card, LSInfo detail)
    {
        GameObject newTitle = Label(card, "NewTitle", Text(LSInfo.获得)).GameObject;
        GameObject detailTitle = Label(card, "DetailTitle", Text(detail)).GameObject;
        detailTitle.SetActive(false);
        // Both values have the same type, so the compiler would not notice a swap: the new-item
        // title comes first, in the order both callers unpack.
        return (newTitle, detailTitle);
    }

    private static UISprite[] Stars(GameObject parent, out UIGrid grid)
    {
        var go = new GameObject("Stars", parent);
        grid = go.AddComponent<UIGrid>();
        var stars = new UISprite[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // Index 0 is the first star to be turned on: with a value of 3, Star0 to Star2 show
            // and Star3 and Star4 stay hidden.
            stars[i] = new GameObject("Star" + i, go).AddComponent<UISprite>();
        }
        return stars;
    }

    /// <summary>Four skill icons "Skills/Skill0" …; holding one shows its tip, letting go hides it.</summary>
    private static void Skills(RetinueEntireCardInfo card, GameObject parent)
    {
        var go = new GameObject("Skills", parent);
        // Listed in icon order, because the loop below uses one index for icon, press, release and
        // tip; entry 0 belongs to "Skill0" although its handler is numbered 1.
        Action[] presses = [card.OnSkill1Press, card.OnSkill2Press, card.OnSkill3Press, card.OnSkill4Press];
        Action[] releases = [card.OnSkill1Release, card.OnSkill2Release, card.OnSkill3Release, card.OnSkill4Release];
        card.retinueSkillIcons = new UISprite[SkillCount];
        card.skillSmallDetailPanels = new SkillSmallDetailPanel[SkillCount];
        for (int i = 0; i < SkillCount; i++)
        {
            var icon = new GameObject("Skill" + i, go);
            card.retinueSkillIcons[i] = icon.AddComponent<UISprite>();
            // Object names count from 0 and captions from 1, so "Skill0" is captioned with 1.
            Label(icon, "Caption", Text(LSInfo.技能) + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            UIEventTrigger trigger = icon.AddComponent<UIEventTrigger>();
            trigger.OnPress.Add(presses[i]);
            trigger.OnRelease.Add(releases[i]);
            // The tip hangs beside the icon under "Skills", not inside it, and shares the icon's
            // index.
            card.skillSmallDetailPanels[i] = SkillTip(go, "Tip" + i);
        }
    }

    private static SkillSmallDetailPanel SkillTip(GameObject parent, string name)
    {
        GameObject go = Hidden(parent, name);
        SkillSmallDetailPanel tip = go.AddComponent<SkillSmallDetailPanel>();
        tip.sizableFrame = new GameObject("Frame", go).AddComponent<UISprite>();
        tip.skillNameLabel = Label(go, "Name", "");
        tip.skillDescriptionLabel = Label(go, "Description", "");
        return tip;
    }

    private static string Text(LSInfo key) => LSCManager.GetLS(key);
}
