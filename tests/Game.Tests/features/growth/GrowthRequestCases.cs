/*
 * Yields rows that pair a sender call with the message name, number, body and log lines expected
 * from it. Row takes an expected body and Empty takes none; both are imported statically from
 * NetSenderRequestTests. Arguments in a call differ from one another, such as 101, -8, 121 and
 * -10, so two swapped fields give a mismatch. A change to a sender's field mapping or log wording
 * must be matched in its row.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Growth;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class GrowthRequestCases
{
    /// <summary>
    /// An iterator: rows and the local bodies are built as the caller enumerates.
    /// SendGambleStoneRefine and SendRelicDecomposition each have two rows, one with ids to send
    /// and one without.
    /// </summary>
    internal static IEnumerable<RequestCase> GrowthCases()
    {
        // The first argument goes to intValue1 and the second to intValue2. The negative value is
        // expected unchanged, so the sender must not clamp it.
        yield return Row("SendWishItem", s => s.SendWishItem(101, -8), "C2S_WISH_ITEM", 721, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_WISH_ITEM"));
        yield return Empty("SendWishRank", s => s.SendWishRank(), "C2S_WISH_RANK", 722, (LogLevel.Info, "C2S_WISH_RANK"));
        // No log line is listed here, unlike in the neighbouring rows.
        yield return Row("SendRuleLevelUp", s => s.SendRuleLevelUp(101, -8), "C2S_RULE_UP", 723, new RuleUpLevelRequestProto { rule = 101, manner = -8 });
        yield return Empty("SendRealmLevelUp", s => s.SendRealmLevelUp(), "C2S_REALM_UP", 724, (LogLevel.Info, "C2S_REALM_UP"));
        yield return Row("SendTalentLevelUp", s => s.SendTalentLevelUp(101, -8), "C2S_TALENT_LEVELUP", 903, new TalentLevelupRequestProto { id = 101, levelup = -8 }, (LogLevel.Info, "C2S_TALENT_LEVELUP"));
        // The call takes no argument but still has a body with id 0, which is why this is a Row
        // and not an Empty.
        yield return Row("SendTalentRemove", s => s.SendTalentRemove(), "C2S_TALENT_REMOVE", 904, new TalentRemoveRequestProto { id = 0 }, (LogLevel.Info, "C2S_TALENT_REMOVE"));
        // The log text here includes the argument values, so its exact spelling and spacing belong
        // to the expectation.
        yield return Row("SendTalentLock", s => s.SendTalentLock(101, -8), "C2S_TALENT_LOCK", 905, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_TALENT_LOCK talentID = 101 lockState = -8"));
        yield return Row("Send_ChangeTalentTab", s => s.Send_ChangeTalentTab(101), "C2S_CHANGE_TALENT_TAB", 1275, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_CHANGE_TALENT_TAB inputTAbID = 101"));
        yield return Row("SendHangUpTalentPage", s => s.SendHangUpTalentPage(101), "C2S_SetHangUpTalentPage", 2004, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_SetHangUpTalentPage"));
        yield return Empty("SendFixSoul", s => s.SendFixSoul(), "C2S_FIX_SOUL", 1082, (LogLevel.Info, "C2S_FIX_SOUL"));
        // Four different values pin the order id, operationType, weaponId, inlayNum. The log line
        // repeats them in the same order.
        yield return Row("SendOperateMysteryStone", s => s.SendOperateMysteryStone(101, -8, 121, -10), "C2S_OPERATION_MYSTERYSTONE", 1100, new OperationMysteryStoneRequestProto { id = 101, operationType = -8, weaponId = 121, inlayNum = -10 }, (LogLevel.Info, "C2S_OPERATION_MYSTERYSTONE inputID = 101 inputOperatingType = -8 inputWeaponID = 121 inputslotID = -10"));
        yield return Empty("SendMysteryStoneOneBtnApart", s => s.SendMysteryStoneOneBtnApart(), "C2S_ONEKEY_APART", 1105, (LogLevel.Info, "C2S_ONEKEY_APART"));
        yield return Empty("SendSummonCain", s => s.SendSummonCain(), "C2S_SUMMON_CAIN", 1101, (LogLevel.Info, "C2S_SUMMON_CAIN"));
        // The two flags are given opposite values, since equal ones would hide a swap.
        yield return Row("SendGambleStone", s => s.SendGambleStone(true, false), "C2S_GAMBLESTONE", 1102, new GambleStoneRequestProto { isTenGamble = true, isOnekeyGamble = false }, (LogLevel.Info, "C2S_GAMBLESTONE"));
        yield return Empty("SendGambleStoneOnekey", s => s.SendGambleStoneOnekey(), "C2S_COMPOSE_STONE_ONEKEY", 1208, (LogLevel.Info, "C2S_COMPOSE_STONE_ONEKEY"));
        yield return Row("SendRelicEnhance", s => s.SendRelicEnhance(101, -8), "C2S_RELIC_ENHANCE", 2031, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_RELIC_ENHANCE instID = 101 Lv = -8"));
        yield return Row("SendRelicInlay", s => s.SendRelicInlay(101, -8, 121), "C2S_RELIC_INLAY_RESULT", 2033, new RelicInlayProto { instId = 101, retinueId = -8, slotId = 121 }, (LogLevel.Info, "C2S_RELIC_INLAY_RESULT instID = 101 inputretinueID = -8 inputSlotID = 121"));
        yield return Empty("SendRelicPalaceReset", s => s.SendRelicPalaceReset(), "C2S_RELIC_PALACE_RESET", 2036, (LogLevel.Info, "C2S_RELIC_PALACE_RESET"));
        yield return Row("SendRelicPalaceExchange", s => s.SendRelicPalaceExchange(101), "C2S_RELIC_PALACE_EXCHANGE", 2037, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RELIC_PALACE_EXCHANGE"));
        yield return Row("SendRelicStatueChange", s => s.SendRelicStatueChange(101), "C2S_RELIC_PALACE_CHANGE_STATUE", 2038, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RELIC_PALACE_CHANGE_STATUE"));
        // Expected body for the melt row, whose items have the amounts 3.9 and 0.5. The fraction
        // is cut off, not rounded, giving 3 and 0, and the item that drops to 0 is still sent.
        var melt = new MeltRequestProto();
        melt.items.Add(new ItemProto { id = 5, type = 2, num = 3 });
        melt.items.Add(new ItemProto { id = 6, type = 1, num = 0 });
        // The item's rebirthType is expected in the body's type field, next to its id.
        var rebirth = new RebirthRequestProto();
        rebirth.items.Add(new RebirthItemProto { id = 9, type = 2 });
        yield return Row("SendTalentCreate", s => s.SendTalentCreate(), "C2S_TALENT_CREATE", 902, new TalentCreateRequestProto { id = 0 }, (LogLevel.Info, "C2S_TALENT_CREATE"));
        yield return Row("SendBlackSmithMelt", s => s.SendBlackSmithMelt([new C_Item { ItemID = 5, Num = 3.9, type = 2 }, new C_Item { ItemID = 6, Num = 0.5, type = 1 }]), "C2S_BlackSmith_Melt", 1064, melt,
            (LogLevel.Info, "C2S_BlackSmith_Melt"));
        yield return Row("SendBlackSmithRebirth", s => s.SendBlackSmithRebirth([new C_RebirthItem { id = 9, rebirthType = 2 }]), "C2S_BlackSmith_Rebirth", 1065, rebirth,
            (LogLevel.Info, "C2S_BlackSmith_Rebirth"));
        // The null in the middle is skipped, so the body holds 3 and 7 with no gap or zero between
        // them.
        yield return Row("SendGambleStoneRefine", s => s.SendGambleStoneRefine([new C_MysteryStoneInfo { id = 3 }, null, new C_MysteryStoneInfo { id = 7 }]), "C2S_COMPOSE_STONE", 1207, Values(3, 7),
            (LogLevel.Info, "C2S_COMPOSE_STONE"));
        // The log writes a space after each id, so the trailing space after 22 is part of the
        // expected text.
        yield return Row("SendRelicDecomposition", s => s.SendRelicDecomposition([21, 22]), "C2S_Relic_DECOMPSITION", 2035, Values(21, 22),
            (LogLevel.Info, "C2S_Relic_DECOMPSITION finalString = 21 22 "));
        // Three empty places still give a request, with an empty id list; the sender does not drop
        // the call.
        yield return Row("SendGambleStoneRefine", s => s.SendGambleStoneRefine(new C_MysteryStoneInfo?[3]), "C2S_COMPOSE_STONE", 1207, new IntValuesProto(), (LogLevel.Info, "C2S_COMPOSE_STONE"));
        // An empty list is sent too, and the log then ends right after the equals sign and its
        // space.
        yield return Row("SendRelicDecomposition", s => s.SendRelicDecomposition([]), "C2S_Relic_DECOMPSITION", 2035, new IntValuesProto(), (LogLevel.Info, "C2S_Relic_DECOMPSITION finalString = "));
    }
}
