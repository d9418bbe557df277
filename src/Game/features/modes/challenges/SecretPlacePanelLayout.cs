using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The secret place: the floor, the highest floor and the climbs left; the floor's enemy and its
/// reward (essence item or gem icon, with the gem tips); the fight, auto-climb and reset buttons;
/// the hidden floor-reward pop-up and the auto-climb pop-up.
/// </summary>
public static class SecretPlacePanelLayout
{
    // Captions of the climbs left today and the essence a floor pays; the text table has none for them.
    private const string RestTimesCaption = "剩余次数";
    private const string EssenceNumCaption = "宝石精华";

    // The caption of the highest floor reached; the text table has no word for it.
    private const string TopFloorCaption = "最高层";

    [ScreenLayout("SmallPanel/SecretPlacePanel")]
    public static GameObject Build()
    {
        SecretPlacePanel panel = LoadedPanel<SecretPlacePanel>("SecretPlacePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SecretPlaceState, panel.OnReturnBtnClicked);
        panel.recentFloorNumLabel = Label(go, "Floor", "");
        Label(go, "TopFloorCaption", TopFloorCaption);
        panel.topFloorLabel = Label(go, "TopFloor", "");
        Label(go, "RestTimesCaption", RestTimesCaption);
        panel.restTimesLabel = Label(go, "RestTimes", "");
        panel.enemyNameLabel = Label(go, "EnemyName", "");
        panel.enemyLevelLabel = Label(go, "EnemyLevel", "");
        var reward = new GameObject("Reward", go);
        panel.gemEssenceItem = GeneralItemLayout.Card(reward, "Essence");
        Label(reward, "EssenceNumCaption", EssenceNumCaption);
        panel.gemEssenceNumLabel = Label(reward, "EssenceNum", "");
        GameObject gem = Button(reward, "Gem", "宝石", panel.OnTipsClick);
        panel.gemIconSprite = gem.AddComponent<UISprite>();
        panel.secretPlaceAtlas = new UIAtlas("SecretPlaceAtlas");
        panel.gemAppearInfo = Label(reward, "GemAppears", "本层可能获得宝石").GameObject;
        panel.gemTipsPanel = GemTips(go);
        Button(go, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), panel.OnChallengeBtnClicked);
        Button(go, "AutoChallengeBtn", "扫荡", panel.OnAutoChallengeBtnClciked);
        Button(go, "ResetBtn", "重置", panel.OnResetBtnClicked);
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject popUp = Modal(go, "FloorRewardPopUp", PopUpManager.FirstDepth - 1);
        panel.thePopUpPanel = popUp.AddComponent<SecretPlacePopUpPanel>();
        Button(popUp, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.thePopUpPanel.OnCloseBtnClicked);
        panel.theAutoUpPanel = AutoUp(go);
        return root;
    }

    private static SecretPlaceGemTips GemTips(GameObject parent)
    {
        GameObject go = Modal(parent, "GemTips", PopUpManager.ScreenPopUpDepth);
        SecretPlaceGemTips tips = go.AddComponent<SecretPlaceGemTips>();
        tips.tipsLabel = Label(go, "Text", "每到第五层，击败首领可获得一颗宝石。");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), tips.Close);
        return tips;
    }

    private static SecretPlaceAutoUpPanel AutoUp(GameObject parent)
    {
        GameObject go = Modal(parent, "AutoUp", PopUpManager.ScreenPopUpDepth);
        SecretPlaceAutoUpPanel autoUp = go.AddComponent<SecretPlaceAutoUpPanel>();
        autoUp.restTimeLabel = Label(go, "RestTime", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), autoUp.OnClose);
        return autoUp;
    }
}
