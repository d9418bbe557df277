using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The player detail card in its two versions: the numbers, portrait, VIP digits and ten equipment or
/// formation slots. It is a pop-up over the current screen, so its only way out is its close.
/// </summary>
public static class FriendInfoPanelLayout
{
    private const int RealmStars = 5;

    [ScreenLayout("SmallPanel/FriendInfoPanelForEquipment")]
    public static GameObject BuildForEquipment() => Build("FriendInfoPanelForEquipment");

    [ScreenLayout("SmallPanel/FriendInfoPanelForRetinue")]
    public static GameObject BuildForRetinue() => Build("FriendInfoPanelForRetinue");

    private static GameObject Build(string name)
    {
        FriendInfoPanel panel = LoadedPanel<FriendInfoPanel>(name, out GameObject root);
        GameObject go = panel.GameObject;
        // A pop-up over the friend list: drawn above it and taking every tap beside its own buttons.
        go.GetComponent<UIPanel>()!.Depth = PopUpManager.FirstDepth - 1;
        go.AddComponent<UIHitArea>().CoversScreen = true;
        // Its backdrop lies over the pop-up that opened it at the same panel depth (a guild
        // member's detail), so that pop-up's buttons take no taps while the card is open.
        go.AddComponent<UISprite>().Depth = 1;
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClick);
        panel.realmNameSprite = new GameObject("Realm", go).AddComponent<UISprite>();
        panel.realmStarGOs = [.. Enumerable.Range(0, RealmStars).Select(i => Marked(Hidden(panel.realmNameSprite.GameObject, "Star" + i), SpriteWordTable.RealmStar))];
        panel.nameLabel = Label(go, "Name", "");
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        panel.levelLabel = Label(go, "Level", "");
        Label(go, "RebornsCaption", LSCManager.GetLS(LSInfo.转生));
        panel.rebornTimesLabel = Label(go, "Reborns", "");
        Label(go, "PowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        panel.battlePowerLabel = Label(go, "Power", "");
        var values = new GameObject("Values", go);
        panel.hpLabel = Label(values, "HP", "");
        panel.attackLabel = Label(values, "Attack", "");
        panel.defenceLabel = Label(values, "Defence", "");
        panel.parryLabel = Label(values, "Parry", "");
        panel.criticalLabel = Label(values, "Critical", "");
        panel.dpsLabel = Label(values, "DPS", "");
        panel.recoverLabel = Label(values, "Recover", "");
        panel.levelAddLabel = Label(values, "LevelBonus", "");
        panel.parryRateLabel = Label(values, "ParryRate", "");
        panel.criticalRateLabel = Label(values, "CriticalRate", "");
        panel.xpGainLabel = Label(values, "ExpGain", "");
        panel.goldGainLabel = Label(values, "GoldGain", "");
        panel.rareDropLabel = Label(values, "RareDrop", "");
        panel.exploreSpdLabel = Label(values, "ExploreSpeed", "");
        panel.head = new GameObject("Head", go).AddComponent<UISprite>();
        panel.border = new GameObject("Border", go).AddComponent<UISprite>();
        panel.vipNum1 = new GameObject("Vip1", go).AddComponent<UISprite>();
        panel.vipNum2 = new GameObject("Vip2", go).AddComponent<UISprite>();
        Label(go, "VipCaption", "VIP");
        panel.vipLevelLabel = Label(go, "Vip", "");
        var slots = new GameObject("Slots", go);
        panel.equipmentInfoList = [.. Enumerable.Range(0, FriendInfoPanel.SlotCount).Select(i => Slot(slots, i))];
        return root;
    }

    private static FriendPanelEquipmentInfo Slot(GameObject parent, int index)
    {
        var go = new GameObject("Slot" + index, parent);
        FriendPanelEquipmentInfo slot = go.AddComponent<FriendPanelEquipmentInfo>();
        slot.listIndex = index;
        slot.equipmentBg = new GameObject("Back", go).AddComponent<UISprite>();
        slot.equipmentIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.iconNameLabel = Label(go, "Name", "");
        slot.rankPlusValueLabel = Label(go, "Rank", "");
        return slot;
    }
}
