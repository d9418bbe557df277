using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The grand secret tower: resets left, best and current floor, the guard, the stones held and
/// offered, four reward slots, the challenge with its tip, the reset, the automatic climb, the
/// stone gamble and the help pop-up.
/// </summary>
public static class GrandSecretPanelLayout
{
    public const int RewardSlots = 4;

    // The stone the floors pay and the player holds, item 21.
    private const int StoneID = 21;

    // Names the text table has no plain key for.
    private const string MaxFloorCaption = "最高层数";
    private const string ResetsCaption = "剩余重置次数";

    // The stones held and the floor's stone reward read as such, not as two counts of one name.
    private const string HeldCaption = "拥有";
    private const string RewardCaption = "本层奖励";

    private static string StoneName => ItemConfigManager.GetItemConfig(StoneID).name;

    [ScreenLayout("SmallPanel/GrandSecretPanel")]
    public static GameObject Build()
    {
        GrandSecretPanel panel = LoadedPanel<GrandSecretPanel>("GrandSecretPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.GrandSecret, panel.OnReturnBtnClicked);
        panel.CurFloor = Label(go, "CurFloor", "");
        panel.MaxFloor = Captioned(go, "MaxFloor", MaxFloorCaption);
        panel.RemainResetNum = Captioned(go, "RemainResetNum", ResetsCaption);
        var boss = new GameObject("Boss", go);
        panel.BossName = Label(boss, "Name", "");
        panel.BossLevel = Captioned(boss, "Level", "Lv");
        panel.MyStone = Captioned(go, "MyStone", HeldCaption + StoneName);
        var rewards = new GameObject("Rewards", go);
        panel.RewardStone = Captioned(rewards, "Stone", RewardCaption + StoneName);
        panel.RewardItemList = Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(rewards, "Item" + i)).ToArray();
        // A slot no reward fills reads as empty.
        foreach (GeneralItem card in panel.RewardItemList)
        {
            card.nameLabel!.Text = "空";
        }
        var challenge = new GameObject("ChallengeBtn", go);
        panel.ChallengeBtn = challenge.AddComponent<UIButton>();
        panel.ChallengeBtn.OnClick.Add(panel.OnChallengeBtnClicked);
        panel.ChallengeBtnTips = Label(challenge, "Tips", "");
        Button(go, "ResetBtn", "重置", panel.OnResetBtnClicked);
        Button(go, "AutoChallengeBtn", "扫荡", panel.OnAutoChallengeBtnClicked);
        Button(go, "StoneBtn", "赌石", panel.OnStoneBtnClicked);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.theDescriptionPanel = Description(go, panel);
        return root;
    }

    private static UIBasePopUpPanel Description(GameObject parent, GrandSecretPanel panel)
    {
        GameObject go = Modal(parent, "Description", PopUpManager.ScreenPopUpDepth);
        UIBasePopUpPanel popUp = go.AddComponent<UIBasePopUpPanel>();
        Label(go, "Text", "逐层挑战守卫；每次挑战后需等待片刻；重置回到第一层，扫荡直接通过已通关的楼层。");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.OnDescriptionClosed);
        return popUp;
    }
}
