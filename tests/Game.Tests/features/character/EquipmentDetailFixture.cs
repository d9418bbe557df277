using Engine;
using Engine.UI;
using Game.Tests.UI.Shell;

namespace Game.Tests.Features.Character;

/// <summary>
/// An equipment detail panel under the headless shell, with four gem slots, both stone slots,
/// the rank-up and one-key buttons, the arrows, a message box and one equipment row whose
/// slots are colours 1 to 4.
/// </summary>
internal sealed class EquipmentDetailFixture : IDisposable
{
    public const int EquipmentID = 9301;
    public readonly ShellFixture Ui = new();
    public readonly EquipmentDetailPanel Panel;
    public readonly GeneralPopUpPanel Box;

    public EquipmentDetailFixture()
    {
        Profile.Items = new C_Items();
        Profile.Weapons = new C_Weapons();
        Profile.mysteryStoneInfoList = new List<C_MysteryStoneInfo>();
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(EquipmentID,
            new EquipmentConfigManger.EquipmentConfig { ID = EquipmentID, gemSlots = [1, 2, 3, 4], specialEffectNo = 1, specialEffectValue = 5 });

        var boxGO = new GameObject("Box", Ui.Root);
        boxGO.SetActive(false);
        Box = boxGO.AddComponent<GeneralPopUpPanel>();
        Box.titleLabel = new GameObject("Title", boxGO).AddComponent<UILabel>();
        Box.contentLabel = new GameObject("Content", boxGO).AddComponent<UILabel>();
        Ui.Shell.thePopUpPanel = Box;

        var go = new GameObject("EquipmentDetail", Ui.Root);
        Panel = go.AddComponent<EquipmentDetailPanel>();
        Panel.rankUpBtnGO = new GameObject("RankUp", go);
        Panel.oneBtnInsertBtnGO = new GameObject("OneKey", go);
        Panel.changeEquipmentBtn = new GameObject("Change", go);
        Panel.leftArrow = new GameObject("Left", go);
        Panel.rightArrow = new GameObject("Right", go);
        Panel.anotherEquipmentAttributeLabel = new GameObject("Effect", go).AddComponent<UILabel>();
        Panel.gemSlots = Enumerable.Range(0, 4).Select(i => GemSlot(go, i)).ToArray();
        Panel.mysteryStoneSlot1 = StoneSlot(go, EquipmentDetailMysteryStoneSlot.FirstSlotID);
        Panel.mysteryStoneSlot2 = StoneSlot(go, EquipmentDetailMysteryStoneSlot.SecondSlotID);
    }

    public C_PlayerInfo Profile => GameData.Instance.playerInfo;

    public bool Waiting => Ui.Shell.waitingServerPanel!.GameObject.ActiveSelf;

    public bool BoxShown => Box.GameObject.ActiveSelf;

    public C_Weapon Weapon(int rank, params int[] gems)
    {
        var weapon = new C_Weapon { ItemID = EquipmentID, rank = rank, LV = 3 };
        weapon.gemSlotList.AddRange(gems.Length == 0 ? [0, 0, 0, 0] : gems);
        Profile.Weapons!.Weapons.Add(weapon);
        return weapon;
    }

    public void Own(int itemID, double num) => Profile.Items!.Items.Add(new C_Item { ItemID = itemID, Num = num });

    public static void Gem(int itemID, double gemValue) =>
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(itemID, new ItemConfigManager.ItemConfig { ID = itemID, gemValue = gemValue });

    public void Dispose() => Ui.Dispose();

    private static EquipmentDetailGemSlot GemSlot(GameObject parent, int no)
    {
        var go = new GameObject("Gem" + no, parent);
        var slot = go.AddComponent<EquipmentDetailGemSlot>();
        slot.gemSlotNo = no;
        slot.gemSlotBack = new GameObject("Back", go).AddComponent<UISprite>();
        slot.gemInsertedSprite = new GameObject("Gem", go).AddComponent<UISprite>();
        slot.greenPlusSprite = new GameObject("Plus", go).AddComponent<UISprite>();
        slot.noGemMark = new GameObject("NoGem", go);
        return slot;
    }

    private static EquipmentDetailMysteryStoneSlot StoneSlot(GameObject parent, int id)
    {
        var go = new GameObject("Stone" + id, parent);
        var slot = go.AddComponent<EquipmentDetailMysteryStoneSlot>();
        slot.slotID = id;
        slot.lockMark = new GameObject("Lock", go);
        slot.noMStoneMark = new GameObject("NoStone", go);
        slot.plusIcon = new GameObject("Plus", go).AddComponent<UISprite>();
        slot.mysteryStoneInsertedIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.rarityBack = new GameObject("Rarity", go).AddComponent<UISprite>();
        return slot;
    }
}
