/*
 * Fills the later sections of the login profile from EnterGameCharProto, one private step for each
 * group of fields. S2C_Build_EnterGameChar creates the profile and calls the steps in sequence
 * with the same message, so a step may rely on what earlier ones have set. Nested messages go
 * through S2C_ converters, while plain values are copied as they are. Where a step tests a
 * sub-message and finds it null, it either returns or goes on to its next block, so one gap does
 * not stop the login. The two MissingPart helpers at the end also serve the earlier steps of the
 * conversion.
 */
using Engine;
using morvik;

/// <summary>The login snapshot's later blocks: hang-up bag, modes, stones, locks, skills, chat, peak formation and relics.</summary>
public static partial class ClientClass
{
    // Rare chests have chest level 3; every other level (and an unknown item) counts as normal.
    private const int RareChestLevel = 3;

    /// <summary>
    /// Converts the hang-up message once, keeps the result as hangUpInfo and copies its totals to
    /// the flat fields. The chest counters add up stack sizes, not list entries: rare stacks of 3
    /// and 2 and a normal stack of 4 give 5 rare and 4 normal.
    /// </summary>
    private static void BuildHangUpBag(EnterGameCharProto proto, C_PlayerInfo info)
    {
        // The list and both counters are reset before the null test, so an absent message still
        // leaves an empty bag with zero counts.
        info.hangUpPackageItemList.Clear();
        info.hangUpItemRareChestLevelNum = 0;
        info.hangUpItemNormalChestLevelNum = 0;
        if (proto.stagehangup == null)
        {
            MissingPart("proto.stagehangup");
            return;
        }
        C_NormalStageHangUpInfo hangUp = S2C_Build_HangUpInfo(proto.stagehangup);
        info.hangUpInfo = hangUp;
        info.hangUpGold = hangUp.gold;
        info.hangUpExp = hangUp.exp;
        info.hangUpKilledMonsterNum = hangUp.killMonsterNum;
        info.hangUpPackageItemList.AddRange(hangUp.itemList);
        foreach (C_Item item in info.hangUpPackageItemList)
        {
            if (ItemConfigManager.GetItemConfig(item.ItemID).chestBoxLevel == RareChestLevel)
            {
                info.hangUpItemRareChestLevelNum += item.Num;
            }
            else
            {
                info.hangUpItemNormalChestLevelNum += item.Num;
            }
        }
    }

    /// <summary>
    /// Only kills is tested here, and its absence is passed over without a log. The other
    /// sub-messages go to their converters untested, so what a null turns into is decided there.
    /// </summary>
    private static void BuildStageAndDungeonStates(EnterGameCharProto proto, C_PlayerInfo info)
    {
        if (proto.kills != null)
        {
            info.monsterKillInfo = S2C_BuildMonsterKillInfo(proto.kills);
        }
        info.bossIroIroInfo = S2C_BuildBossIroIroInfo(proto.bossInfo);
        info.fixSoulInfo = S2C_BuildFixSoulInfo(proto.fixsoul);
        info.soulPt = proto.soul;
        info.mysteryCaveInfo = S2C_Build_MysteryCaveInfo(proto.mysteryCave);
        info.blackMarketInfo = S2C_Build_BlackMarketInfo(proto.blackMarket);
    }

    /// <summary>
    /// Both lists are created before their null tests, so they are empty and not null when the
    /// message part is absent. The two blocks are independent: missing mystery stones do not keep
    /// the gamble masters from being read, and the ore count is copied either way.
    /// </summary>
    private static void BuildStones(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.mysteryStoneInfoList = new List<C_MysteryStoneInfo>();
        if (proto.MysteryStone != null)
        {
            foreach (MysteryStoneInfoProto stone in proto.MysteryStone.msInfo)
            {
                info.mysteryStoneInfoList.Add(S2C_Build_MysteryStoneInfo(stone));
            }
        }
        else
        {
            Log.Error("proto.MysteryStone == null");
        }
        info.gambleStoneMasterInfoList = new List<C_GambleStoneMasterInfo>();
        if (proto.gambleStone != null)
        {
            foreach (GambleStoneMasterProto master in proto.gambleStone.gsMaster)
            {
                info.gambleStoneMasterInfoList.Add(S2C_BuildGambleMasterInfo(master));
            }
        }
        else
        {
            Log.Error("proto.gambleStone == null");
        }
        info.mysteryStoneOre = proto.mysteryStoneOriginal;
    }

    /// <summary>
    /// An absent part is logged and its field is left untouched; the second part is still read when
    /// the first is missing.
    /// </summary>
    private static void BuildGrandSecretAndWanted(EnterGameCharProto proto, C_PlayerInfo info)
    {
        if (proto.greateSecretPlaceProto != null)
        {
            info.grandSecretInfo = S2C_BuildGrandSecretInfo(proto.greateSecretPlaceProto);
        }
        else
        {
            Log.Error("proto.greateSecretPlaceProto == null");
        }
        if (proto.wantedInfo != null)
        {
            info.wantedInfo = S2C_Build_Wanted(proto.wantedInfo);
        }
        else
        {
            Log.Error("proto.wantedInfo == null");
        }
    }

    /// <summary>The one step that writes outside the new profile: the live store's unlock table.</summary>
    private static void UnlockFunctions(EnterGameCharProto proto)
    {
        if (proto.lockinfo == null)
        {
            MissingPart("proto.lockinfo");
            return;
        }
        foreach (IntBoolProto function in proto.lockinfo.functions)
        {
            // Only true entries are passed on. A false entry does not lock anything, so with (5,
            // true) and (6, false) the single call is for 5, and a function 6 unlocked before
            // stays unlocked.
            if (function.boolValue)
            {
                GameData.Instance.functionUnlock.AddNewFunctionUnlocked(function.intValue);
            }
        }
    }

    /// <summary>
    /// The null test comes before the list is created, so without skillInfo both the list and the
    /// calculation time keep their constructor values.
    /// </summary>
    private static void BuildSkillStates(EnterGameCharProto proto, C_PlayerInfo info)
    {
        if (proto.skillInfo == null)
        {
            Log.Error("proto.skillInfo == null");
            return;
        }
        // The cooldown reduction is sent once for the whole message and handed to every skill
        // built below.
        long reduction = proto.skillInfo.extraCoolDownReduction;
        info.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime = proto.skillInfo.calculationTime;
        info.playerSkillInfoList = new List<PlayerSkillInfo>();
        foreach (SkillDetailInfoProto detail in proto.skillInfo.detail)
        {
            // The skill receives the profile while it is still being built. Whatever its
            // constructor reads from info must have been set by an earlier step, which matters
            // when steps are reordered.
            info.playerSkillInfoList.Add(new PlayerSkillInfo(info, detail, reduction));
        }
    }

    private static void BuildWishUnionAndEnchant(EnterGameCharProto proto, C_PlayerInfo info)
    {
        if (proto.wish != null)
        {
            info.buyWishTimes = proto.wish.chargeTimes;
        }
        else
        {
            MissingPart("proto.wish");
        }
        info.unionInfo = S2C_Build_UnionInfo(proto.unionInfo);
        // Copies the values, so later changes to the profile's list do not reach the message.
        info.doubleAmountEverBoughtList = new List<int>(proto.diamondBought);
        // An absent enchantChange does not give null here but an object whose weaponID is -1.
        info.tempWeaponEnchant = S2C_BuildWeaponEnchantChange(proto.enchantChange);
    }

    private static void BuildChatRulesBeliefAndHardStage(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.chatContentList = S2C_BuildChatList(proto.chatInfo);
        info.TDServerID = proto.TDServerID;
        info.TDPlayerID = proto.TDPlayerID;
        info.rulesInfo = S2C_Build_RulesInfo(proto.rules);
        info.beliefInfo = S2C_BuildBeliefInfo(proto.belief);
        // This test returns from the method, so it has to stay last: a field copied below it is
        // skipped whenever hardstage is absent.
        if (proto.hardstage == null)
        {
            MissingPart("proto.hardstage");
            return;
        }
        info.hardStageBossIroIroInfo = S2C_BuildBossIroIroInfo(proto.hardstage.hardBossInfo);
        info.hardStageLastChallengeFailTime = proto.hardstage.lastChallengeFailTime;
        info.hardStageFailTimesToday = proto.hardstage.failTimesToday;
    }

    private static void BuildPeakFormation(EnterGameCharProto proto, C_PlayerInfo info)
    {
        // Covers a missing extraProto as well as a missing peak, and returns without a log, unlike
        // most parts of the snapshot.
        if (proto.extraProto?.peak == null)
        {
            return;
        }
        foreach (IntIntProto slot in proto.extraProto.peak.formation)
        {
            // Entries are appended without clearing the list first, which relies on the profile
            // being new. Running this step twice on one profile would turn 3 slots into 6.
            info.peakFormationList.Add(S2C_Build_PeakFormation(slot));
        }
    }

    private static void BuildRelics(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.relicPackageList.Clear();
        foreach (RelicProto relicProto in proto.relics)
        {
            C_Relic relic = S2C_BuildRelic(relicProto);
            // Set after the conversion so that it overrides whatever the converter chose: relics
            // already owned at login do not count as new.
            relic.isNew = false;
            info.relicPackageList.Add(relic);
        }
        // Must follow the loop, as before it the relic list is still empty.
        info.PrepareRelicInfo();
    }

    private static void MissingPart(string name) => Log.Error(name + " == null");

    /// <summary>
    /// Lets a conditional expression log the gap and yield a substitute in one go. The one-argument
    /// call inside picks the other overload, so it does not recurse.
    /// </summary>
    private static T MissingPart<T>(string name, T empty)
    {
        MissingPart(name);
        return empty;
    }
}
