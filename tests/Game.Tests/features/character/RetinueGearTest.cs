using Game.Tests.Net.Dispatch;
using Engine;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// Base of the equipment and companion handler tests: equipment rows by item type, owned
/// pieces and companions, formation slots, and a main screen with its wait overlay.
/// </summary>
public abstract class RetinueGearTest : DispatchTest
{
    protected const string ErrorShown = "GetErrorCodeConfig failed errorCode = ";

    protected RetinueGearTest()
    {
        Profile.Weapons = new C_Weapons();
        Profile.retinueList.Clear();
        Profile.retinueFormationList.Clear();
    }

    protected static void AddEquipmentRow(int id, int itemType) =>
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(id, new EquipmentConfigManger.EquipmentConfig(
            new m.EquipmentConfig { ID = id, ItemType = itemType, SetInfo = "", AwakePowerString = "" }));

    protected static C_Weapon OwnWeapon(int id, int itemType, bool worn = false)
    {
        AddEquipmentRow(id, itemType);
        var weapon = new C_Weapon(id) { Equipped = worn };
        Profile.Weapons!.Weapons.Add(weapon);
        (worn ? Profile.equippedWeaponList : Profile.notEquipppedWeaponList).Add(weapon);
        if (worn)
        {
            Profile.Weapons.EquippedIDs.Add(id);
        }
        return weapon;
    }

    /// <summary>A companion, standing in formation slot <paramref name="slot"/> unless it is -1.</summary>
    protected static C_Retinue OwnRetinue(int id, int slot = -1)
    {
        var retinue = new C_Retinue { ItemID = id, relatedFormationID = slot };
        Profile.retinueList.Add(retinue);
        if (slot >= 0)
        {
            Profile.retinueFormationList.Add(new C_RetinueFormation { formationID = slot, retinueID = id });
        }
        return retinue;
    }

    /// <summary>The main screen shell with its wait overlay up, as a request leaves it.</summary>
    protected static WaitingServerPanel MainScreenWaiting()
    {
        UIMain shell = UIMainShell.Detached();
        shell.waitingServerPanel = new GameObject("MainWait").AddComponent<WaitingServerPanel>();
        LoadingManager.Instance.mainSceneGO = new GameObject("UIMain");
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        GameMain.instance.EnterWaitServerPanel();
        return shell.waitingServerPanel;
    }
}
