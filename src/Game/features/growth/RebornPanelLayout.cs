/*
 * Builds the object tree of the reborn screen and connects its labels, cards and buttons to a
 * RebornPanel. Value labels start empty, because RebornPanel.ApplyInfo fills them from the player
 * profile later; captions are set once here. The children hang under the panel's own object, while
 * Build returns the root that LoadedPanel hands out.
 */
using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The reborn screen: the level limit, the reborn-stone card with its count, the before and
/// after columns, and the reborn button.
/// </summary>
public static class RebornPanelLayout
{
    [ScreenLayout("SmallPanel/RebornPanel")]
    public static GameObject Build()
    {
        RebornPanel panel = LoadedPanel<RebornPanel>("RebornPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RebornState, panel.OnReturnClick);

        panel.rebornLevelLimitLabel = Label(go, "LevelLimit", "");
        // The order is a contract: RebornPanel writes the current stats to index 0 and those after
        // the next reborn to index 1.
        panel.renbornDetailInfo = [Column(go, "Before"), Column(go, "After")];

        var stones = new GameObject("Stones", go);
        panel.firstIngrediantGeneralItem = GeneralItemLayout.Card(stones, "Card");
        Label(stones, "NumCaption", LSCManager.GetLS(LSInfo.转生石));
        panel.firstIngrediantNumLabel = Label(stones, "Num", "");
        Button(stones, "HowToGetBtn", "?", panel.HowToGetFirstIngrediant);
        // The second ingredient slot exists but no reborn fills it.
        GameObject second = Hidden(go, "Second");
        panel.secondIngrediantGeneralItem = GeneralItemLayout.Card(second, "Card");
        panel.secondIngrediantNumLabel = Label(second, "Num", "");

        Button(go, "RebornBtn", LSCManager.GetLS(LSInfo.转生), panel.OnRebornBtnClicked);
        return root;
    }

    /// <summary>
    /// Makes one comparison column. Only the value labels are stored on the component, since
    /// captions don't change. The label called Bonus is kept as rebornLevelLabel, which
    /// RebornDetailInfo fills with a percentage and not with a level.
    /// </summary>
    private static RebornDetailInfo Column(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RebornDetailInfo column = go.AddComponent<RebornDetailInfo>();
        Label(go, "BonusCaption", LSCManager.GetLS(LSInfo.主角等级加成));
        column.rebornLevelLabel = Label(go, "Bonus", "");
        Label(go, "HPCaption", LSCManager.GetLS(LSInfo.生命));
        column.rebornHPLabel = Label(go, "HP", "");
        Label(go, "DamageCaption", LSCManager.GetLS(LSInfo.伤害));
        column.rebornDamageLabel = Label(go, "Damage", "");
        Label(go, "TalentPointsCaption", LSCManager.GetLS(LSInfo.天赋));
        column.rebornTalentCountLabel = Label(go, "TalentPoints", "");
        return column;
    }
}
