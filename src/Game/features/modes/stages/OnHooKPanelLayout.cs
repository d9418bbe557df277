/*
 * Builds the hang-up reward screen as a tree of game objects and wires it to its panel component.
 * Build makes the panel first, then passes its root object to Detail, Items and Setting; each adds
 * one child branch and returns the component that the panel keeps for later updates. Buttons bind
 * methods of a component instance, so the panel or pop-up has to exist before its buttons do.
 * Captions are looked up once, while the tree is built.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The hang-up reward screen of the main scene: the time and the five totals, the gathered
/// items, the three claims, the talent page setting with its pop-up, and return.
/// </summary>
public static class OnHooKPanelLayout
{
    /// <summary>
    /// Spelled with a capital K, unlike the "OnHookPanel" name given to the scene object in Build,
    /// so neither string can be derived from the other.
    /// </summary>
    public const string Path = "MainScene/OnHooKPanel";
    /// <summary>
    /// The clip is registered under this name in Build, so code that plays it has to ask for the
    /// same string.
    /// </summary>
    public const string TopPointClip = "TopPoint";
    private const float TopPointSeconds = 0.5f;

    // The text table has no plain names for these totals and captions.
    private const string KillsCaption = "击杀";
    private const string ItemsCaption = "物品";
    private const string TalentPageCaption = "天赋页";
    private const string ClaimCaption = "领取";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        OnHooKPanel panel = ScreenParts.ScenePanel<OnHooKPanel>("OnHookPanel");
        GameObject go = panel.GameObject;
        Label(go, "Title", Text(52));
        panel.topPointAnimation = new GameObject("TopPoint", go).AddComponent<Animation>();
        panel.topPointAnimation.AddClip(new AnimationClip(TopPointClip, TopPointSeconds));
        Button(go, "ReturnBtn", Text(290), panel.OnReturnBtnClicked);
        panel.theOnHookRewardDetail = Detail(go);
        panel.theOnHookItemPropRoot = Items(go);
        Button(go, "TakeAllBtn", ClaimCaption, panel.OnTakeAllBtnClicked);
        Button(go, "DoubleBtn", Text(79), panel.OnTakeAllBtnDoubleRewardClicked);
        Button(go, "TripleBtn", Text(81), panel.OnTakeAllBtnTripleRewardClicked);
        // Kept in a panel field as well as wired, so the panel can reach the button after the
        // build.
        panel.talentSettingBtn = Button(go, "TalentSettingBtn", LSCManager.GetLS(LSInfo.天赋), panel.OnOffLineSettingBtnClicked);
        panel.theSettingPopUp = Setting(go);
        return go;
    }

    private static OnHookRewardDetail Detail(GameObject parent)
    {
        var go = new GameObject("Detail", parent);
        OnHookRewardDetail detail = go.AddComponent<OnHookRewardDetail>();
        detail.hangUpTimeLabel = new GameObject("Time", go).AddComponent<SelfUpdateTimeLabel>();
        // The label sits on the same object as the time component, which receives it through
        // labelCache and so has a text to write to.
        detail.hangUpTimeLabel.labelCache = detail.hangUpTimeLabel.GameObject.AddComponent<UILabel>();
        detail.hangUpGoldLabel = Number(go, "Gold", Text(74));
        detail.hangUpXPNumLabel = Number(go, "Exp", Text(76));
        detail.hangUpKillMonsterNumLabel = Number(go, "Kills", KillsCaption);
        detail.hangUpItemNumLabel = Number(go, "Items", ItemsCaption);
        detail.hangUpRareItemNumLabel = Number(go, "RareItems", LSCManager.GetLS(LSInfo.稀有掉落));
        return detail;
    }

    /// <summary>
    /// Makes a captioned value that starts at "0" and puts the growing-number component on the
    /// value label's own object, so the caption stays outside the animated text.
    /// </summary>
    private static NumGrowAnimationManager Number(GameObject parent, string name, string caption)
    {
        UILabel label = Captioned(parent, name, caption, "0");
        NumGrowAnimationManager number = label.GameObject.AddComponent<NumGrowAnimationManager>();
        number.targetUILabel = label;
        return number;
    }

    private static OnHookItemPropRoot Items(GameObject parent)
    {
        var go = new GameObject("Items", parent);
        OnHookItemPropRoot items = go.AddComponent<OnHookItemPropRoot>();
        items.propRoot = new GameObject("Rows", go);
        GeneralItem template = GeneralItemLayout.Card(go, "Item");
        // OnHookItemPropRoot.Fill switches this glow per item. It starts hidden, and without the
        // assignment Fill would skip the glow through its null check.
        template.wholeRetinueEffect = Hidden(template.GameObject, "Glow");
        // The template is only a pattern for rows; left active, it would show as an extra item.
        template.GameObject.SetActive(false);
        items.propTemplate = template.GameObject;
        // PlayTakeAllAnimation flies the rows to this object; without it each row's flight would
        // end where it began.
        items.flyingDestinationMark = new GameObject("Bag", go);
        return items;
    }

    private static OnHookPanelTalentPageSettingPopUp Setting(GameObject parent)
    {
        GameObject go = Modal(parent, "TalentSettingPopUp", PopUpManager.ScreenPopUpDepth);
        OnHookPanelTalentPageSettingPopUp popUp = go.AddComponent<OnHookPanelTalentPageSettingPopUp>();
        // Each button picks a talent page by its number.
        popUp.checkMarkOnTalentSystem1 = Label(Button(go, "Page1", TalentPageCaption + " 1", popUp.OnCheckMark1Clicked), "Check", "✓").GameObject;
        // The check mark is a child of its button, and only the mark's object is stored, so hiding
        // the mark leaves the button visible and clickable.
        popUp.checkMarkOnTalentSystem2 = Label(Button(go, "Page2", TalentPageCaption + " 2", popUp.OnCheckMark2Clicked), "Check", "✓").GameObject;
        Button(go, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnConfirmBtnClicked);
        Button(go, "CancelBtn", Text(290), popUp.OnCancelBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Casts a bare number to the text key. The compiler does not check that the number is a
    /// defined LSInfo member, so a mistyped key still builds. Key 290 serves both the return and
    /// the cancel button.
    /// </summary>
    private static string Text(int key) => LSCManager.GetLS((LSInfo)key);
}
