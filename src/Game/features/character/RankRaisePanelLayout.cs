/*
 * Builds the object tree for RankRaisePanel in code and stores the parts the panel later changes
 * in its public fields. Build creates the panel component first, because the frame, the button and
 * the parts all attach to it or call its methods, and finishes with the animation whose end event
 * unlocks the confirm. Titled and Detail are helpers for the repeated pieces: a switchable
 * caption, and one side of the comparison. Captions kept in no field are fixed here, while labels
 * made with an empty text are filled by the panel.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The rise result: the three titles, the battle power, the piece or companion before ("Left")
/// and after ("Right"), the skill, enchant and awake unlock blocks and the confirm button; its
/// animation's end event releases the confirm.
/// </summary>
public static class RankRaisePanelLayout
{
    /// <summary>
    /// Length of the clip, and so the time the confirm button stays blocked after the panel is
    /// filled.
    /// </summary>
    public const float AnimationSeconds = 0.6f;
    private const int Stars = 5;

    [ScreenLayout("SmallPanel/RankRaisePanel")]
    public static GameObject Build()
    {
        RankRaisePanel panel = LoadedPanel<RankRaisePanel>("RankRaisePanel", out GameObject root);
        GameObject go = panel.GameObject;
        // The frame gets the same handler as the confirm button below, so both ways out obey the
        // animation block.
        Frame(go, UIState.RankRaiseState, panel.OnConfirmBtnClicked);
        panel.rankTitle = Titled(go, "RankTitle", "进阶成功");
        panel.raiseTitle = Titled(go, "RaiseTitle", "升星成功");
        panel.awakeTitle = Titled(go, "AwakeTitle", "觉醒成功");
        Label(go, "PowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        panel.battlePowerLabel = Label(go, "Power", "");
        panel.leftItemDetail = Detail(go, "Left");
        panel.rightItemDetail = Detail(go, "Right");

        // The unlock blocks are separate roots because the panel switches each one as a whole with
        // SetActive; parts placed outside their root would stay visible when the block is hidden.
        panel.skillUnlockRoot = Hidden(go, "Skill");
        panel.skillUnlockTitle = Titled(panel.skillUnlockRoot, "UnlockTitle", "解锁");
        panel.skillUpgradeTitle = Titled(panel.skillUnlockRoot, "UpgradeTitle", "升级");
        panel.skillIcon = new GameObject("Icon", panel.skillUnlockRoot).AddComponent<UISprite>();
        panel.skillNameLabel = Label(panel.skillUnlockRoot, "Name", "");
        // The description text hangs under its own object with a UIPanel and a scroll view, so it
        // can scroll apart from the icon and name beside it.
        var scroll = new GameObject("Description", panel.skillUnlockRoot);
        scroll.AddComponent<UIPanel>();
        panel.skillDescriptionScrollView = scroll.AddComponent<UIScrollView>();
        panel.skillDescriptionLabel = Label(scroll, "Text", "");

        panel.enchantUnlockRoot = Hidden(go, "Enchant");
        panel.enchantTypeIcon = new GameObject("Icon", panel.enchantUnlockRoot).AddComponent<UISprite>();
        panel.enchantDescriptionLabel = Label(panel.enchantUnlockRoot, "Text", "");
        panel.awakeUnlockRoot = Hidden(go, "Awake");
        panel.awakePowerLabel = Label(panel.awakeUnlockRoot, "Power", "");
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnConfirmBtnClicked);

        // The Animation must sit on the panel's own object, since PlayAnimation looks it up there.
        // The end event names its handler by text, and nameof keeps that text in step if the
        // method is renamed.
        Animation animation = go.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(RankRaisePanel.AnimationName, AnimationSeconds).AddEndEvent(nameof(RankRaisePanel.OnAnimationFinished)));
        return root;
    }

    private static GameObject Titled(GameObject parent, string name, string text)
    {
        GameObject go = Hidden(parent, name);
        Label(go, "Label", text);
        return go;
    }

    /// <summary>
    /// Creates both equipment and companion sprites, as the same detail serves either ApplyInfo
    /// overload of the panel.
    /// </summary>
    private static RankRaiseItemDetail Detail(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RankRaiseItemDetail detail = go.AddComponent<RankRaiseItemDetail>();
        detail.equipmentRarityFrame = new GameObject("EquipmentFrame", go).AddComponent<UISprite>();
        detail.equipmentIcon = new GameObject("EquipmentIcon", go).AddComponent<UISprite>();
        detail.retinueRarityFrame = new GameObject("RetinueFrame", go).AddComponent<UISprite>();
        detail.retinueIcon = new GameObject("RetinueIcon", go).AddComponent<UISprite>();
        detail.rarityLabel = Label(go, "Rarity", "");
        detail.nameLabel = Label(go, "Name", "");
        detail.attributeLabel = Label(go, "Attribute", "");
        var stars = new GameObject("Stars", go);
        RankRaiseItemStarRoot starRoot = stars.AddComponent<RankRaiseItemStarRoot>();
        starRoot.fiveStarRoot = new GameObject("FiveStars", stars);
        // Makes Star0 to Star4 under fiveStarRoot, which therefore has to be assigned first; the
        // array order follows the numbering.
        starRoot.stars = [.. Enumerable.Range(0, Stars).Select(i => new GameObject("Star" + i, starRoot.fiveStarRoot).AddComponent<UISprite>())];
        starRoot.numRoot = Hidden(stars, "StarNum");
        Label(starRoot.numRoot, "CountCaption", LSCManager.GetLS(LSInfo.总星数));
        starRoot.numLabel = Label(starRoot.numRoot, "Count", "");
        detail.theStarRoot = starRoot;
        return detail;
    }
}
