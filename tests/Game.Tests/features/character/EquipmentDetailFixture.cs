using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The equipment detail screen from its layout on the screen fixture (four gem slots, both stone
/// slots, the rank-up and one-key buttons, the arrows), the shell's message box, and one
/// equipment row whose slots are colours 1 to 4.
/// </summary>
internal sealed class EquipmentDetailFixture : IDisposable
{
    public const int EquipmentID = 9301;
    public readonly ScreenFixture Ui = new();
    public readonly EquipmentDetailPanel Panel;
    public readonly GeneralPopUpPanel Box;

    public EquipmentDetailFixture()
    {
        Profile.Items = new C_Items();
        Profile.Weapons = new C_Weapons();
        Profile.mysteryStoneInfoList = new List<C_MysteryStoneInfo>();
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(EquipmentID,
            new EquipmentConfigManger.EquipmentConfig { ID = EquipmentID, gemSlots = [1, 2, 3, 4], specialEffectNo = 1, specialEffectValue = 5 });

        Box = Ui.Shell.thePopUpPanel!;
        Panel = Ui.Instantiate<EquipmentDetailPanel>("SmallPanel/EquipmentDetailPanel");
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
}
