using System.Globalization;
using System.Text;

public partial class BuffManager
{
    /// <summary>
    /// The summed record of the buffs (positive records) and/or debuffs (negative records). Stacks
    /// of one id are capped at the row's record times its stack cap: from above for a positive
    /// row, from below for a negative one.
    /// </summary>
    public BonusBattleInfo GetTotalBonusBattleInfo(bool containsBuff, bool containsDebuff)
    {
        var groupIDs = new List<int>();
        var groups = new Dictionary<int, BonusBattleInfo>();
        foreach (BuffInfo buff in activatedBuffList)
        {
            BonusBattleInfo record = buff.bonusBattleInfo;
            if (!((containsBuff && record.isBuff()) || (containsDebuff && record.isDebuff())))
            {
                continue;
            }
            if (!groups.TryGetValue(buff.buffID, out BonusBattleInfo? group))
            {
                group = new BonusBattleInfo();
                group.CopyFrom(record);
                groups.Add(buff.buffID, group);
                groupIDs.Add(buff.buffID);
                continue;
            }
            var stacked = new BonusBattleInfo();
            stacked.CopyFrom(group);
            stacked.Add(record);
            MonsterConfigManager.BuffConfig row = MonsterConfigManager.GetBuffConfig(buff.buffID);
            BonusBattleInfo cap = BonusBattleInfo.Multiply(row.buffBonusBattleInfo, row.maxStackTimes);
            group.CopyFrom(row.singleEffectValue > 0 ? BonusBattleInfo.Min(stacked, cap) : BonusBattleInfo.Max(stacked, cap));
        }
        var total = new BonusBattleInfo();
        foreach (int id in groupIDs)
        {
            total.Add(groups[id]);
        }
        return total;
    }

    /// <summary>A diagnostic text of the active buffs; no screen shows it.</summary>
    public string GetBuffStateString()
    {
        long now = GameTimeManager.instance.Local_MS;
        var text = new StringBuilder();
        foreach (BuffInfo buff in activatedBuffList)
        {
            long left = buff.buffTillTime - now;
            if (left < 1)
            {
                text.Append(buff.buffName).Append(" value ").Append(buff.buffValue.ToString()).Append(' ')
                    .Append(LSCManager.GetLS(LSInfo.永续)).Append('\n');
            }
            else
            {
                text.Append(buff.buffName).Append(' ').Append(left.ToString(CultureInfo.InvariantCulture)).Append("ms")
                    .Append(buff.bonusBattleInfo.hppsPercentageUp.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
        }
        return text.ToString();
    }
}
