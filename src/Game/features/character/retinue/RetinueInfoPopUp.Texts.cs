/*
 * MainAttributeText builds the attribute text of the pop-up in one StringBuilder, block by block,
 * and two flags choose the blocks. peakForm drops the normal blocks and peakOpen adds the peak
 * ones, so the normal form with the peak function open shows both, and the peak form with it
 * closed gives an empty string. AppendPeakStats and AppendRelicSets write into the same builder,
 * so the order of the calls is the order on screen. The bracketed codes are colour markup for the
 * label.
 */
using System.Text;

public partial class RetinueInfoPopUp
{
    /// <summary>
    /// The long attribute text: aptitudes (normal form), peak aptitudes, the bonus text (normal
    /// form), the peak stats, the relic sets, the set lines (normal form) and the peak set lines;
    /// the peak parts only with the peak function open.
    /// </summary>
    public static string MainAttributeText(C_Retinue retinue, RetinueConfigManger.RetinueConfig config, C_PlayerInfo player, bool peakOpen, bool peakForm)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(player);
        C_GodHoodInfo deity = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        var text = new StringBuilder();
        if (!peakForm)
        {
            // Placeholders 0 to 2 are the base aptitudes and 3 to 5 the deity gains, paired so
            // that each gain stands right behind its base: 0 with 3, 1 with 4, 2 with 5.
            // Reordering the arguments below means renumbering here.
            string format = T(69) + "\n\n[ffd995]" + T(108) + ": {0}{3}[-]\n[ffd995]" + T(107) + ": {1}{4}[-]\n[ffd995]" + T(115) + ": {2}{5}[-]\n\n";
            text.Append(TextFormat.Format(format, Num(config.dpsMultiplier), Num(config.hpMultiplier), Num(config.hpsMultiplier),
                DeityGain(deity.ATK), DeityGain(deity.HP), DeityGain(deity.recover)));
        }
        if (peakOpen)
        {
            // Half of the healing aptitude, deity gain included, goes into both peak values. With
            // HP 10 + 2, attack 8 + 1 and healing 6 + 2, the HP growth is 12 + 4 = 16 and the
            // attack growth 9 + 4 = 13.
            float hpGrowth = config.hpMultiplier + deity.HP + ((config.hpsMultiplier + deity.recover) * 0.5f);
            float attackGrowth = config.dpsMultiplier + deity.ATK + ((config.hpsMultiplier + deity.recover) * 0.5f);
            string format = T(782) + "\n\n[ffd995]" + T(783) + ": {0}[-]\n[ffd995]" + T(784) + ": {1}[-]\n\n";
            text.Append(TextFormat.Format(format, Num(hpGrowth), Num(attackGrowth)));
        }
        if (!peakForm)
        {
            text.Append(player.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).GetChineseStringForRetinueInfo());
        }
        if (peakOpen)
        {
            AppendPeakStats(text, retinue, player);
            AppendRelicSets(text, retinue);
        }
        if (!peakForm)
        {
            // The heading is written even when the companion has no sets; the join then adds
            // nothing.
            text.Append(T(116)).Append(" \n\n").Append(string.Join(" \n", retinue.retinueSetInfoList.Select(set => set.ToStringWithPercentage())));
        }
        if (peakOpen)
        {
            // The peak set lines come from the config row, while the normal ones above come from
            // the companion's own list.
            text.Append('\n').Append(T(116)).Append('（').Append(T(697)).Append("）\n\n")
                .Append(string.Join(" \n", config.peakSetInfoList.Select(set => set.ToStringWithPercentage())));
        }
        return text.ToString();
    }

    /// <summary>
    /// A gain of 0 or less gives an empty text, so its placeholder vanishes and only the base value
    /// is seen; 3 gives a green "+3".
    /// </summary>
    private static string DeityGain(int value) => value >= 1 ? "[00FF00]+" + value : "";

    private static void AppendPeakStats(StringBuilder text, C_Retinue retinue, C_PlayerInfo player)
    {
        text.Append(T(379)).Append('（').Append(T(697)).Append("）\n\n");
        void Whole(int key, long value) => text.Append("[5e45de]·  ").Append(T(key)).Append(" :").Append(HelperTools.TranslateLongToGString(value)).Append("[-] \n\n");
        // The value is printed as it comes, without scaling: 12.5 shows as 12.5%, and 0.125 would
        // show as 0.125%. The calculations used below therefore have to return percentages, not
        // fractions.
        void Percent(int key, double value) => text.Append("[5e45de]·  ").Append(T(key)).Append(" :").Append(Num(value)).Append("%[-] \n\n");
        Whole(107, player.CalculatePVPRetinueHP(retinue));
        Whole(108, player.CalculatePVPRetinueDA(retinue));
        Percent(785, player.CalculatePVPRetinueHitRate(retinue));
        Percent(786, player.CalculatePVPRetinueDodgeRate(retinue));
        Percent(316, player.CalculatePVPCriticalRate(retinue));
        Percent(833, player.CalculatePVPCriticalDamage(retinue));
        Percent(834, player.CalculatePVPResCriticalRate(retinue));
        Percent(835, player.CalculatePVPEffectPenetration(retinue));
        Percent(836, player.CalculatePVPEffectResistance(retinue));
    }

    /// <summary>A set of two or more relics shows its two-piece line; four or more also the four-piece line.</summary>
    private static void AppendRelicSets(StringBuilder text, C_Retinue retinue)
    {
        // Maps a set type to the number of its relics worn. Counts of 4 and 2 give three lines:
        // two for the first set and one for the second.
        foreach ((int setType, int count) in retinue.GetRelicSetDic())
        {
            if (count < 2)
            {
                continue;
            }
            RelicConfigManager.RelicConfig relic = RelicConfigManager.GetRelicByType(setType);
            // The bar in the description marks where the value goes, and each bar is replaced:
            // "+|%" with 15 becomes "+15%". The invariant culture keeps the decimal point the same
            // on every device.
            text.Append("[00FF00]").Append(relic.name).Append(T(823))
                .Append(relic.set2EffectDesc.Replace("|", relic.set2EffectValue.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)).Append("[-]\n\n");
            if (count >= 4)
            {
                text.Append("[00FF00]").Append(relic.name).Append(T(824))
                    .Append(relic.set4EffectDesc.Replace("|", relic.set4EffectValue.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)).Append("[-]\n\n");
            }
        }
    }
}
