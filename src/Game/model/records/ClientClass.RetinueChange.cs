/*
 * Converts the replies to actions on a retinue. Four overloads, picked by message type, give the
 * same C_RetinueChange for rank-up, star-up, level-up and awakening; each sets to -1 whichever of
 * level, rank and raise its message does not carry, so a reader can tell what changed. The other
 * converters copy small replies nearly one to one, for experience, skills, runes, battle places
 * and linked retinues or weapons.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// The only one of the four overloads that fills newRuneAbility. The values go in the same
    /// order as in S2C_Build_Retinue, and the two calls must stay in step.
    /// </summary>
    public static C_RetinueChange S2C_BuildRetinueChange(RetinueRankUpResponseProto proto) => new()
    {
        id = proto.id,
        rank = proto.rank,
        result = proto.result,
        level = -1,
        raise = -1,
        newRuneAbility = S2C_BuildAbility(proto.hpBig, proto.hp, proto.clickDamageBig, proto.clickDamage, proto.reduceDamageBig, proto.reduceDamage,
            proto.secondDamageBig, proto.secondDamage, proto.recoverHpBig, proto.recoverHp, proto.CriXBig, proto.CriX,
            proto.CriDamageBig, proto.CriDamage, proto.blockXBig, proto.blockX, proto.blockDamageBig, proto.blockDamage),
    };

    /// <summary>The message's star is the step; retinueStar is the new raise level.</summary>
    public static C_RetinueChange S2C_BuildRetinueChange(RetinueStarUpResponseProto proto) => new()
    {
        id = proto.id,
        result = proto.result,
        raise = proto.retinueStar,
        deltaRaise = proto.star,
        level = -1,
        rank = -1,
    };

    public static C_RetinueChange S2C_BuildRetinueChange(RetinueLevelUpResponseProto proto) => new()
    {
        id = proto.id,
        level = proto.level,
        result = proto.result,
        rank = -1,
        raise = -1,
    };

    /// <summary>
    /// All three usual fields are -1 because awakening has fields of its own. The other overloads
    /// leave those two awake fields at the record's defaults, so the -1 test does not work for
    /// them.
    /// </summary>
    public static C_RetinueChange S2C_BuildRetinueChange(RetinueAwakeChangeProto proto) => new()
    {
        id = proto.retinueId,
        result = proto.result,
        retinueAwakeLevel = proto.retinueAwakeLevel,
        retinueAwakeBranchId = proto.retinueAwakeBranchId,
        level = -1,
        rank = -1,
        raise = -1,
    };

    public static C_RetinueExpChange S2C_BuildRetinueExpInfo(RetinueExpChangeProto proto)
    {
        var change = new C_RetinueExpChange();
        // Null entries are passed over, so the result can hold fewer records than the message has
        // entries.
        foreach (RetinueExpInfoProto info in proto.retinueExpInfoProto)
        {
            if (info == null)
            {
                continue;
            }
            change.retinueExpInfoList.Add(new C_RetinueExpInfo { retinueID = info.retinueId, level = info.lv, exp = info.exp });
        }
        return change;
    }

    public static C_RetinueSkillInfo S2C_BuildRetinueSkillInfo(RetinueSkillProto proto) => new()
    {
        skillID = proto.skill,
        retinueID = proto.retinueId,
        retinueRank = proto.retinueRank,
    };

    public static C_RetinueComposeResponse S2C_BuildRetinueCompose(RetinueComposeResponseProto proto) => new()
    {
        id = proto.id,
        result = proto.result,
    };

    /// <summary>
    /// Nothing in this reply is read as a flag for the second pair, so it is derived: either value
    /// being non-zero is enough. A secondFormation of 0 with a secondId of 12 gives true; two zeros
    /// give false.
    /// </summary>
    public static C_RetinueInBattleResponse S2C_BuildRetinueInBattleResponse(RetinueInBattleResponseProto proto) => new()
    {
        result = proto.result,
        formatioin = proto.formation,
        id = proto.id,
        secondFormation = proto.secondFormation,
        secondID = proto.secondId,
        hasSecondPair = proto.secondFormation != 0 || proto.secondId != 0,
    };

    /// <summary>
    /// The holes are six separate fields numbered from 0, not a list, so each needs its own line
    /// and the numbers must match on both sides.
    /// </summary>
    public static C_RetinueInLayOneKey S2C_BuildRetinueInLayOneKey(RetinueInlayOneKeyResponseProto proto) => new()
    {
        id = proto.id,
        result = proto.result,
        runeHole0 = proto.runesHole0,
        runeHole1 = proto.runesHole1,
        runeHole2 = proto.runesHole2,
        runeHole3 = proto.runesHole3,
        runeHole4 = proto.runesHole4,
        runeHole5 = proto.runesHole5,
    };

    public static C_RetinueRunesInLay S2C_BuildRetinueRunesInLay(RetinueRunesInlayResponseProto proto) => new()
    {
        id = proto.id,
        runesHole = proto.runesHole,
        runesID = proto.runesId,
        result = proto.result,
    };

    /// <summary>
    /// The message says rule where the record says rune: ruleId becomes runeID and rulemana becomes
    /// runeMana.
    /// </summary>
    public static C_RuneComposeResult S2C_BuildRuneComposeResult(RuleComposeResultProto proto) => new()
    {
        runeID = proto.ruleId,
        num = proto.num,
        runeMana = proto.rulemana,
        result = proto.result,
    };

    /// <summary>
    /// The parameter is the network message although its name lacks the Proto ending; the C_ type
    /// is the client record. The three converters below follow the same pattern.
    /// </summary>
    public static C_RetinueMyRetinueOnResponse S2C_BuildRetinueMyRetinueOn(RetinueMyRetinueOnResponse proto) => new()
    {
        result = proto.result,
        id = proto.id,
        myRetinueId = proto.myRetinueId,
    };

    /// <summary>
    /// Only the result and the id are copied, so a caller that needs to know which retinue was
    /// taken off must look it up before changing its own state.
    /// </summary>
    public static C_RetinueMyRetinueOffResponse S2C_BuildRetinueMyRetinueOff(RetinueMyRetinueOffResponse proto) => new()
    {
        result = proto.result,
        id = proto.id,
    };

    public static C_RetinueMyWeaponOnResponse S2C_BuildRetinueMyWeaponOn(RetinueMyWeaponOnResponse proto) => new()
    {
        result = proto.result,
        id = proto.id,
        myWeaponId = proto.myWeaponId,
    };

    public static C_RetinueMyWeaponOffResponse S2C_BuildRetinueMyWeaponOff(RetinueMyWeaponOffResponse proto) => new()
    {
        result = proto.result,
        id = proto.id,
    };
}
