/*
 * Turns the login message into a complete player profile. S2C_Build_EnterGameChar creates an empty
 * C_PlayerInfo and passes it with the message through private steps, which copy plain values and
 * hand nested messages to the S2C_ converters. Between the steps it calls the profile's own
 * Refresh and Prepare methods, which work on data stored by then, so their places in the sequence
 * matter. Weapons, items, formations and the handbook get an empty object when absent, and the
 * profile is returned only after the last step.
 */
using Engine;
using morvik;

/// <summary>The login snapshot: <c>EnterGameCharProto</c> to a new player profile.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// Builds the profile in the fixed order of its steps. An absent sub-message is logged and
    /// leaves its part of the profile as the constructor made it; the conversion goes on.
    /// Unlocks the snapshot's functions in the live store's unlock table on the way.
    /// </summary>
    public static C_PlayerInfo S2C_Build_EnterGameChar(EnterGameCharProto proto)
    {
        var info = new C_PlayerInfo();
        CopyIdentityAndCurrencies(proto, info);
        BuildMonthCards(proto, info);
        info.talent = proto.talent;
        info.arenaToken = proto.arenaToken;
        info.damageToken = proto.damageToken;
        info.warroridGold = proto.warriorGold;
        info.peakGold = proto.peakGold;
        // The substitute keeps Weapons from being null for the calls further down. Because null is
        // caught here, the null branch inside S2C_Build_Weapons is not reached from this path.
        info.Weapons = proto.weapons != null ? S2C_Build_Weapons(proto.weapons) : MissingPart("proto.weapons", new C_Weapons());
        BuildRetinuesAndFormation(proto, info);
        // Has to follow the step above, which fills both the retinue list and the formation list.
        info.RefreshRetinueAttendBattleState();
        BuildTalents(proto, info);
        // Repeated fields such as challenges, stores and relics are looped over without a null
        // test; an empty one simply adds nothing.
        foreach (ChallengeInfoProto challenge in proto.challenges)
        {
            info.StoreChallengeInfo(S2C_Build_ChallengeInfo(challenge));
        }
        info.specialStoreInfoList = new List<C_SpecialStoreInfo>();
        foreach (StoreInfoProto store in proto.stores)
        {
            info.specialStoreInfoList.Add(S2C_BuildSpecialStoreInfo(store));
        }
        BuildModesAndCollections(proto, info);
        info.maxBattlePower = HelperTools.ConstructBigDecimal(proto.maxbattlePowerBig, proto.maxbattlePower);
        info.mineInfo = S2C_BuildMineInfo(proto.miner);
        info.normalStageInfo = S2C_Build_NormalStage(proto.normalstage);
        BuildHangUpBag(proto, info);
        BuildStageAndDungeonStates(proto, info);
        BuildStones(proto, info);
        BuildGrandSecretAndWanted(proto, info);
        // Takes no profile, because its effect lies outside it. If a later step throws, the
        // functions unlocked here stay unlocked although no profile is returned.
        UnlockFunctions(proto);
        BuildSkillStates(proto, info);
        BuildWishUnionAndEnchant(proto, info);
        // The two equipment preparations come after the weapons and the pending enchant change
        // have been stored; moved further up, they would run on a profile without them.
        info.PrepareEquipmentInfo();
        info.PrepareExtraEquipmentInfo();
        BuildChatRulesBeliefAndHardStage(proto, info);
        BuildPeakFormation(proto, info);
        info.peakArenaGrading = proto.peakArenaPlayerGrade;
        BuildRelics(proto, info);
        info.relicSpirit = proto.relicSpirit;
        info.relicPalaceInfo = S2C_BuildRelicPalaceInfo(proto.relicPalaceInfo);
        info.hangUpTalentPage = proto.hangupTalentPage;
        return info;
    }

    /// <summary>
    /// Copies plain values only. A null name becomes an empty string, so Name is not null
    /// afterwards, and honours is copied to an array of the profile's own.
    /// </summary>
    private static void CopyIdentityAndCurrencies(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.ID = proto.cid;
        info.Name = proto.name ?? "";
        info.IsMale = proto.isMale;
        info.Lv = proto.lv;
        info.rebornTimes = proto.reborns;
        info.Exp = proto.exp;
        info.Icon = proto.icon;
        info.Honours = proto.honours.ToArray();
        info.Gold = proto.gold;
        info.Crystal = proto.crystal;
        info.Diamond = proto.diamond;
        info.Stamina = proto.stamina;
        info.Energy = proto.energy;
        info.runeMana = proto.rulemana;
        info.vipLevel = proto.viplevel;
        info.vipExp = proto.vipexp;
        info.VIPFirstCanClaim = proto.getVipFirst;
        info.VIPFirstHasClaimed = proto.getVipFirstReward;
    }

    private static void BuildMonthCards(EnterGameCharProto proto, C_PlayerInfo info)
    {
        // Created before the null test, so a missing vipMonth leaves an empty list and not null.
        info.vipMonthInfoList = new List<C_VIPMonthInfo>();
        if (proto.vipMonth == null)
        {
            MissingPart("proto.vipMonth");
            return;
        }
        foreach (VipMonthDetailProto card in proto.vipMonth.detail)
        {
            info.vipMonthInfoList.Add(new C_VIPMonthInfo(card.id, card.vipLastDate, card.lastRewardDate, card.getFirst));
        }
    }

    /// <summary>
    /// Fills the retinue list first and the formation second. Formation slots are not checked
    /// against the retinues kept, so a slot may name a retinue that was skipped.
    /// </summary>
    private static void BuildRetinuesAndFormation(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.retinueList = new List<C_Retinue>();
        foreach (RetinueProto retinue in proto.retinues)
        {
            // An id below 1 is logged and dropped while the rest are kept: ids 0, 7 and 9 give a
            // list of 7 and 9.
            if (retinue.id < 1)
            {
                Log.Error("ClientClass S2C_Build_EnterGameChar server retinue ID <= 0");
                continue;
            }
            info.retinueList.Add(S2C_Build_Retinue(retinue));
        }
        info.retinueFormationList = new List<C_RetinueFormation>();
        // An empty formation is replaced by ten slots, formationID 0 to 9, each with retinueID 0.
        // A formation with at least one entry is taken as sent and is not filled up to ten.
        if (proto.retinueFormation.Count == 0)
        {
            Log.Error("S2C_Build_EnterGameChar proto.retinueFormationList is empty");
            for (int slot = 0; slot < 10; slot++)
            {
                info.retinueFormationList.Add(new C_RetinueFormation { formationID = slot, retinueID = 0 });
            }
            return;
        }
        foreach (RetinueFormationProto slot in proto.retinueFormation)
        {
            info.retinueFormationList.Add(S2C_Build_RetinueFormation(slot));
        }
    }

    /// <summary>
    /// Both lists are new and keep the order of the message, so an empty field gives an empty list.
    /// </summary>
    private static void BuildTalents(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.talentSystemList = new List<C_TalentSystem>();
        foreach (TalentSystemProto page in proto.talentSkillSystem)
        {
            info.talentSystemList.Add(S2C_Build_TalentSystem(page));
        }
        info.talentSkillList = new List<C_TalentSkill>();
        foreach (TalentSkillProto skill in proto.talentSkill)
        {
            info.talentSkillList.Add(S2C_Build_TalentSkill(skill));
        }
    }

    /// <summary>
    /// Absence is handled in three ways here. Items, formations and the handbook are logged and
    /// replaced by empty objects; guide and recharge silently give empty lists; arena, secret
    /// place, cards, stages, stage state and sign-in go to their converters untested.
    /// </summary>
    private static void BuildModesAndCollections(EnterGameCharProto proto, C_PlayerInfo info)
    {
        info.arenaInfo = S2C_BuildArenaInfo(proto.arena);
        info.secretPlaceInfo = S2C_BuildSecretPlaceInfo(proto.secretPlace);
        info.Cards = S2C_Build_Cards(proto.cards);
        info.Items = proto.items != null ? S2C_Build_Items(proto.items) : MissingPart("proto.items", new C_Items());
        info.Stages = S2C_Build_Stages(proto.stages);
        info.StageState = S2C_Build_StageStateBrief(proto.stageState);
        info.Formations = proto.formations != null ? S2C_Build_Formations(proto.formations) : MissingPart("proto.formations", new C_Formations());
        info.ContSign = S2C_Build_ContSign(proto.contSign);
        info.CurrentTime = proto.currentTime;
        info.LastStaminaUseTime = proto.lastStaminaUseTime;
        info.GuideList = new List<int>();
        // A missing guide is not logged, and the list created above stays empty.
        if (proto.guide != null)
        {
            info.GuideList.AddRange(proto.guide.values);
        }
        info.Handbook = proto.handbook != null ? S2C_Build_Handbook(proto.handbook) : MissingPart("proto.handbook", new C_Handbook());
        info.totalRecharge = proto.totalRecharge;
        info.rechargeRecordsList = new List<int>();
        if (proto.recharge != null)
        {
            info.rechargeRecordsList.AddRange(proto.recharge.values);
        }
    }
}
