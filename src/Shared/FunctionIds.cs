/// <summary>
/// The named function ids the server opens and the client checks; 11 to 15 and 16 to 20 open
/// the main and auxiliary formation slots. The client's unlock table takes them as its own members.
/// </summary>
public abstract class FunctionIds
{
    /// <summary>
    /// Each id is a compile-time constant, copied into every assembly that names it, so after a
    /// renumbering both the client and the server have to be rebuilt before they agree again. The
    /// values run from 1 to 66 with no gap and no duplicate.
    /// </summary>
    public const int HangUpFunction = 1;
    public const int EquipmentRaiseUp = 2;
    public const int EquipmentRankUp = 3;
    public const int RetinueRaiseUp = 4;
    public const int RetinueRankUp = 5;
    public const int Tournament = 6;
    public const int SecretPlace = 7;
    public const int DamageLadder = 8;
    public const int Goblin = 9;
    public const int BossFight = 10;
    /// <summary>
    /// Main slot n has the id 10 + n and auxiliary slot n the id 15 + n, so slot 3 is 13 or 18.
    /// Keep each block of five contiguous and in slot order, or that sum stops being true.
    /// </summary>
    public const int MainRetinueSlot1 = 11;
    public const int MainRetinueSlot2 = 12;
    public const int MainRetinueSlot3 = 13;
    public const int MainRetinueSlot4 = 14;
    public const int MainRetinueSlot5 = 15;
    public const int AuxRetinueSlot1 = 16;
    public const int AuxRetinueSlot2 = 17;
    public const int AuxRetinueSlot3 = 18;
    public const int AuxRetinueSlot4 = 19;
    public const int AuxRetinueSlot5 = 20;
    public const int SecretShop = 21;
    public const int Mining = 22;
    public const int BlackSmith = 23;
    public const int Talent = 24;
    public const int Reborn = 25;
    public const int BlackMarket = 26;
    public const int CaveExploring = 27;
    public const int FixSoulByQuiven = 28;
    public const int FastImprovementEquipment = 29;
    public const int FastImprovementRecentGot = 30;
    public const int FastImprovementRetinue = 31;
    public const int FastImprovementMainMenu = 32;
    public const int EncounterBlueMonster = 33;
    public const int EncounterGoldMonster = 34;
    public const int DropRune = 35;
    public const int DropGem = 36;
    public const int DailyTask = 37;
    /// <summary>
    /// Apart from the other encounter ids, 33 and 34, so a range test cannot group them: 33 to 38
    /// would also take in the drops and the daily task.
    /// </summary>
    public const int EncounterSpecial = 38;
    public const int ShopTypeTwoBagFree = 39;
    public const int GrandSecret = 40;
    public const int GambleStone = 41;
    public const int WantedBoss = 42;
    public const int Wish = 43;
    public const int Enchant = 44;
    public const int Survivor = 45;
    public const int Skill = 46;
    public const int Guild = 47;
    public const int GambleStoneRefine = 48;
    public const int Rule = 49;
    public const int BackYardMine = 50;
    public const int CliffMountainMine = 51;
    public const int Alchemy = 52;
    public const int Preaching = 53;
    public const int Deity = 54;
    public const int AdvancedTalent = 55;
    public const int TalentTab = 56;
    public const int HuiYin = 57;
    public const int DeathMode = 58;
    public const int SoulTransfer = 59;
    /// <summary>
    /// Here the retinue precedes the equipment, the reverse of ids 2 to 5, so the step of +2 from
    /// an equipment upgrade to its retinue counterpart (2 to 4, 3 to 5) does not carry over.
    /// </summary>
    public const int RetinueAwake = 60;
    public const int EquipmentAwake = 61;
    public const int PeakFormation = 62;
    public const int PeakArena = 63;
    public const int Relic = 64;
    public const int OffLineEquipmentSet = 65;
    /// <summary>
    /// The highest id in use, which leaves 67 as the next free one.
    /// </summary>
    public const int PeakEquipmentSet = 66;
}
