/*
 * Maps login and character messages to client records field by field, and goes the other way for
 * one case, a changed formation. Inbound, S2C_Build_Formations calls S2C_Build_Formation for each
 * entry and turns slot cards into C_KeyPair items. Outbound,
 * C2S_Build_CardChangeFormationRequestProto wraps C2S_Build_FormationProto, which turns the same
 * slot cards back into a message. The two directions must agree on the slot cards, so change them
 * together.
 */
using morvik;

/// <summary>Converters of the small records of the login snapshot and its neighbours.</summary>
public static partial class ClientClass
{
    public static C_PlayerExtraInfo S2C_Build_EnterGameCharExtra(EnterGameCharExtraProto proto)
    {
        return new C_PlayerExtraInfo { FBShared = proto.fbShared, UpdateUrl = proto.updateUrl, isAudit = proto.isAudit };
    }

    /// <summary>
    /// The user info is handed on under the name userInfoJson as it came; nothing is parsed or
    /// checked here.
    /// </summary>
    public static C_LogInUserInfo S2C_Build_LogInUserInfo(LoginUserInfoProto proto)
    {
        return new C_LogInUserInfo { session = proto.session, userInfoJson = proto.userInfo };
    }

    public static C_RetinueFormation S2C_Build_RetinueFormation(RetinueFormationProto proto)
    {
        return new C_RetinueFormation { formationID = proto.formationId, retinueID = proto.retinueId };
    }

    /// <summary>
    /// The pair message has no telling field names, so the order is the rule: the first value is
    /// the formation and the second the retinue. A pair (2, 305) gives formationID 2 and retinueID
    /// 305, in the same record type that S2C_Build_RetinueFormation makes.
    /// </summary>
    public static C_RetinueFormation S2C_Build_PeakFormation(IntIntProto proto)
    {
        return new C_RetinueFormation { formationID = proto.intValue1, retinueID = proto.intValue2 };
    }

    public static C_ChallengeInfo S2C_Build_ChallengeInfo(ChallengeInfoProto proto)
    {
        return new C_ChallengeInfo { ID = proto.id, battleTimes = proto.battleTimes, buyTimes = proto.buyTimes, totalTimes = proto.totalTimes };
    }

    /// <summary>
    /// One record per entry in message order; repeated ids are kept, and a message without
    /// challenges gives an empty list.
    /// </summary>
    public static List<C_ChallengeInfo> S2C_BuildChallengeInfoList(ChallengeTimesProto proto)
    {
        var list = new List<C_ChallengeInfo>();
        foreach (ChallengeInfoProto challenge in proto.challenges)
        {
            list.Add(S2C_Build_ChallengeInfo(challenge));
        }
        return list;
    }

    public static C_Formations S2C_Build_Formations(FormationsProto proto)
    {
        // The last used id is copied without checking that a formation with that id is in the
        // list.
        var formations = new C_Formations { LastUsedFormationId = proto.lastUsedFormationId };
        foreach (FormationProto formation in proto.formations)
        {
            formations.Formations.Add(S2C_Build_Formation(formation));
        }
        return formations;
    }

    /// <summary>A formation without slot cards has no slots.</summary>
    public static C_Formation S2C_Build_Formation(FormationProto proto)
    {
        var formation = new C_Formation { FormationID = proto.formationId };
        if (proto.slotCards != null)
        {
            foreach (VariableValueProto slot in proto.slotCards.values)
            {
                formation.SlotCards.Add(new C_KeyPair(slot));
            }
        }
        return formation;
    }

    /// <summary>
    /// The reverse of S2C_Build_Formation, with the slot cards packed into their wrapper message
    /// again.
    /// </summary>
    public static FormationProto C2S_Build_FormationProto(C_Formation formation)
    {
        return new FormationProto
        {
            formationId = formation.FormationID,
            slotCards = C2S_Build_VariableValuesProto(formation.SlotCards),
        };
    }

    /// <summary>The body of <c>C2S_CARD_CHANGE_FORMATION</c> (134).</summary>
    public static CardChangeFormationRequestProto C2S_Build_CardChangeFormationRequestProto(C_Formation formation)
    {
        return new CardChangeFormationRequestProto { newformation = C2S_Build_FormationProto(formation) };
    }

    /// <summary>A missing bit set reads as an empty one.</summary>
    public static C_Handbook S2C_Build_Handbook(HandBookProto proto)
    {
        return new C_Handbook { BitArray1 = FromByteArray(proto.bitSet1), BitArray2 = FromByteArray(proto.bitSet2) };
    }

    /// <summary>A table holding only the changed entries of the message; the server ban list stays empty.</summary>
    public static C_FunctionUnlock S2C_BuildFunctionUnlock(FunctionLockChangeProto proto)
    {
        var table = new C_FunctionUnlock();
        // The list has to be assigned before the loop adds to it. As the table holds only changes,
        // a function it lacks is unchanged rather than locked, so a receiver should merge it into
        // its own table.
        table.functionUnlockItemList = new List<C_FunctionUnlockItem>();
        foreach (IntBoolProto function in proto.functions)
        {
            table.functionUnlockItemList.Add(new C_FunctionUnlockItem(function.intValue, function.boolValue));
        }
        return table;
    }
}
