/*
 * Builds a full C_Retinue from two sources: the message gives levels, runes, abilities and relics,
 * and the config row for the same id gives the type and the set info. A null message is logged and
 * gives a blank retinue.
 */
using morvik;

public static partial class ClientClass
{
    private const int RuneSlotCount = 4;
    private const int RelicSlotCount = 6;

    public static C_Retinue S2C_Build_Retinue(RetinueProto proto)
    {
        var retinue = new C_Retinue();
        if (proto == null)
        {
            Engine.Log.Error("S2C_Build_Retinue proto == null");
            return retinue;
        }
        retinue.ItemID = proto.id;
        retinue.LV = proto.lv;
        retinue.Exp = proto.exp;
        // Rank and raise start at 1 on the client, so a 0 in the message becomes 1 while a 3 stays
        // 3. The message's star is what the record calls raise.
        retinue.rank = Math.Max(1, proto.rank);
        retinue.raise = Math.Max(1, proto.star);
        retinue.awakeLevel = proto.awakeLevel;
        retinue.specialWeaponID = proto.specialWeaponId;
        retinue.specialRetinueID = proto.specialRetinueId;

        // Slots take the entries by position; the entry's own slot number is not read, and
        // entries past the fourth are ignored.
        for (int slot = 0; slot < RuneSlotCount && slot < proto.runes.Count; slot++)
        {
            retinue.runeInSlotList[slot] = proto.runes[slot]?.intValue2 ?? 0;
        }

        // The row is used without a null check, so the id must have a config entry.
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(proto.id);
        retinue.retinueType = row.heroType;
        // Copied into a new list so that adding or removing entries on this retinue leaves the
        // shared config list alone.
        retinue.retinueSetInfoList = new List<RetinueConfigManger.RetinueSetInfo>(row.retinueSetInfoList);

        // Values go in by position, each Big part before its plain part, and must follow the
        // parameter order of S2C_BuildAbility.
        retinue.runeAbility = S2C_BuildAbility(proto.hpBig, proto.hp, proto.clickDamageBig, proto.clickDamage, proto.reduceDamageBig, proto.reduceDamage,
            proto.secondDamageBig, proto.secondDamage, proto.recoverHpBig, proto.recoverHp, proto.CriXBig, proto.CriX,
            proto.CriDamageBig, proto.CriDamage, proto.blockXBig, proto.blockX, proto.blockDamageBig, proto.blockDamage);
        retinue.godHoodsInfo = S2C_BuildGodHoodsInfo(proto.godhoods);

        if (proto.relicsMapping.Count > 0)
        {
            var relics = new List<int>(RelicSlotCount);
            // Positions count from 1 and list indexes from 0. Mappings (3, 77) and (1, 50) give
            // 50, 0, 77, 0, 0, 0; if a position occurs twice, the last mapping wins.
            for (int position = 1; position <= RelicSlotCount; position++)
            {
                int relic = 0;
                foreach (IntIntProto mapping in proto.relicsMapping)
                {
                    if (mapping != null && mapping.intValue1 == position)
                    {
                        relic = mapping.intValue2;
                    }
                }
                relics.Add(relic);
            }
            retinue.relicList = relics;
        }
        return retinue;
    }
}
