using Engine;

// The lessons a normal-stage drop can start: the first gem orb and the first gem. Each is
// skipped for good when the player is already past what it teaches.
public partial class BattleManager
{
    private const int GemOrbTutorialID = 12;
    private const int GemOrbEquipmentID = 1002;
    private const int GemOrbPieceItemID = 41002;
    private const int GemOrbPiecesNeeded = 10;
    private const int GemItemID = 58201;
    private const int GemTutorialID = 16;
    private const int MainHandEquipmentType = 1;

    /// <summary>Offers the lesson a dropped item starts, or reports it done when it would teach nothing.</summary>
    private void CheckDropTutorial(C_Item item)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        if (item.ItemID == ItemIds.StoreDrawCard && !player.GuideList.Contains(GemOrbTutorialID))
        {
            bool hasOrb = OwnedWeapons(player).Any(w => w.ItemID == GemOrbEquipmentID)
                || (player.Items?.Items.Exists(i => i.ItemID == GemOrbPieceItemID && i.Num >= GemOrbPiecesNeeded) ?? false);
            SkipOrOfferTutorial(GemOrbTutorialID, hasOrb, "Tutorial12 已拥有镜光魔珠或者已拥有足够的镜光魔珠碎片 所以略过教程12");
        }
        else if (item.ItemID == GemItemID && !player.GuideList.Contains(GemTutorialID))
        {
            bool noMainHand = !player.equippedWeaponList.Exists(w => w.equipmentType == MainHandEquipmentType);
            bool gemInserted = OwnedWeapons(player).Any(w => w.gemSlotList.Exists(gem => gem > 0));
            SkipOrOfferTutorial(GemTutorialID, noMainHand || gemInserted, "Tutorial16 身上装备中已镶嵌宝石 或 身上没装主手 所以略过教程16");
        }
    }

    private void SkipOrOfferTutorial(int tutorialID, bool skip, string skipText)
    {
        if (skip)
        {
            NetSender.instance.SEND_GUIDE_DONE(tutorialID);
            Log.Error(skipText);
        }
        else if (CheckBattleTutorial(tutorialID))
        {
            PauseForTutorial();
        }
    }

    private static IEnumerable<C_Weapon> OwnedWeapons(C_PlayerInfo player) =>
        player.equippedWeaponList.Concat(player.notEquipppedWeaponList ?? []).Concat(player.GetAllWeaponOnRetinue());
}
