using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The raise screen (state 20): the before and after cards ("Before", "After") with the arrow and
/// the maximum hint; below ("Bottom") the rebirth need, the stone and fragment ingredients with
/// their counts, the raise button in its two looks and the one-key raise in its two looks.
/// </summary>
public static class RetinueRaisePanelLayout
{
    [ScreenLayout("SmallPanel/RetinueRaisePanel")]
    public static GameObject Build()
    {
        RetinueRaisePanel panel = LoadedPanel<RetinueRaisePanel>("RetinueRaisePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RetinueRaiseState, panel.OnReturnBtnClicked);
        panel.beforeRetinueDetail = Card(go, "Before");
        panel.arrowToGo = new GameObject("Arrow", go);
        panel.afterRetinueDetail = Card(go, "After");
        panel.MaxTipsGo = Hidden(go, "MaxTips");
        Label(panel.MaxTipsGo, "Label", "MAX");
        GameObject bottom = panel.bottomPartGo = new GameObject("Bottom", go);
        panel.limitOfRebornLabel = Label(bottom, "RebornNeed", "");
        panel.firstIngrediantGeneralItem = GeneralItemLayout.Card(bottom, "Stones");
        Label(panel.firstIngrediantGeneralItem.GameObject, "NeedCaption", HeldOfNeededCaption);
        panel.firstIngrediantNumLabel = Label(panel.firstIngrediantGeneralItem.GameObject, "Need", "");
        Button(panel.firstIngrediantGeneralItem.GameObject, "HowToGet", "?", panel.HowToGetFirstIngrediant);
        panel.secondIngrediantGeneralItem = GeneralItemLayout.Card(bottom, "Fragments");
        Label(panel.secondIngrediantGeneralItem.GameObject, "NeedCaption", HeldOfNeededCaption);
        panel.secondIngrediantNumLabel = Label(panel.secondIngrediantGeneralItem.GameObject, "Need", "");
        Button(panel.secondIngrediantGeneralItem.GameObject, "HowToGet", "?", panel.HowToGetSecondIngrediant);
        // Both looks of each button take the tap: the operation itself handles what the grey look stands for.
        panel.raiseBtn_Normal = Button(bottom, "RaiseBtn", "升星", panel.OnRaiseBtnClicked);
        panel.raiseBtn_Gray = GreyTwin(bottom, "RaiseBtnGray", "升星", panel.OnRaiseBtnClicked);
        panel.oneBtnRaiseBtn_Normal = Button(bottom, "OneKeyBtn", "一键升星", panel.OnOneBtnRaiseBtnClicked);
        panel.oneBtnRaiseBtn_Gray = GreyTwin(bottom, "OneKeyBtnGray", "一键升星", panel.OnOneBtnRaiseBtnClicked);
        panel.oneBtnRaiseTimesLabel = Label(bottom, "OneKeyTimes", "");
        panel.previousRetinueBtn = Button(go, "PreviousBtn", "<", panel.OnPreviousRetinueBtnClicked);
        panel.nextRetinueBtn = Button(go, "NextBtn", ">", panel.OnNextRetinueBtnClicked);
        return root;
    }

    private static RetinueRaisePanelRetinueDetail Card(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RetinueRaisePanelRetinueDetail card = go.AddComponent<RetinueRaisePanelRetinueDetail>();
        card.retinueBackRaritySprite = new GameObject("RarityBack", go).AddComponent<UISprite>();
        card.retinueIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        card.nameLabel = Label(go, "Name", "");
        card.theStarRoot = EntourageDetailPanelLayout.Stars(go);
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        card.levelLabel = Label(go, "Level", "");
        card.retinueAttributeLabel = Label(go, "Attributes", "");
        return card;
    }
}
