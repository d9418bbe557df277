/*
 * Turns a ranking reply into the rank tab. ReceiveRankList switches the visible blocks and calls
 * CreateRankList, which fills the pooled rows and has Judge reach a verdict on the player's own
 * line. That verdict picks the suffix, colour and tip, and Lines supplies the rank limits for both
 * the judging and the tip. The percentages and the boss flag come from the stored paInfo; without
 * it they count as 0 and not defeated.
 */
using System.Collections;
using System.Globalization;
using Engine;

// The rank tab: the ranking rows, the player's own rank with the season verdict, and what the
// own rank earns at the season's end.
public partial class PeakArenaPanel
{
    public const string Red = "[ff0000]";

    /// <summary>
    /// KeptWithoutBoss is a rank good enough for promotion with the boss still undefeated. Unranked
    /// is set by CreateRankList when there is no own line; Judge never returns it.
    /// </summary>
    public enum Verdict
    {
        Promoted,
        Kept,
        KeptWithoutBoss,
        Last,
        Demoted,
        Unranked,
    }

    public void ReceiveRankList(C_RankListResponse result)
    {
        ArgumentNullException.ThrowIfNull(result);
        Log.Debug("PeakArenaPanel rank list of " + result.totalPlayerNum);
        foreach (C_RankListResponseDetail row in result.rankListDetailList)
        {
            Log.Debug("PeakArenaPanel rank " + row.rank + " " + row.playerName + " " + row.damage);
        }
        listPanelChild?.SetActive(true);
        StartRoutine(NarrowClipNextFrame());
        CreateRankList(result);
        gradingRoot?.SetActive(false);
        opponentPanel?.GameObject.SetActive(false);
        trialPanel?.GameObject.SetActive(false);
        MyRankPanel?.SetActive(true);
    }

    /// <summary>
    /// Entry 0 is the player's own line and the rows shown are the rest, in the server's order. A
    /// list without any line (the player is not ranked) shows no rows and the unranked verdict.
    /// </summary>
    public void CreateRankList(C_RankListResponse result)
    {
        ArgumentNullException.ThrowIfNull(result);
        List<C_RankListResponseDetail> lines = result.rankListDetailList ?? [];
        C_RankListResponseDetail? own = lines.Count > 0 ? lines[0] : null;
        int shown = Math.Max(0, lines.Count - 1);
        rankListItems = BuildRows(rankListItems, RankTemplate, shown, 1, (row, i) =>
        {
            C_RankListResponseDetail entry = lines[i + 1];
            row.GetComponent<PeakRankItem>()?.Init(entry, own != null && entry.rank == own.rank);
        });
        // The tip and both rewards are reset too, so nothing from an earlier list stays on screen.
        if (own == null)
        {
            SetText(MyRankNum, LSCManager.GetLS(LSInfo.未上榜));
            SetLabelColor(Verdict.Unranked);
            SetText(UpDownTipsLabel, "");
            SetText(MyReward1Num, "0");
            MyReward2Root?.SetActive(false);
            return;
        }
        int total = result.totalPlayerNum;
        int up = paInfo?.upGradePercent ?? 0;
        int stay = paInfo?.stayGradePercent ?? 0;
        bool bossDefeated = paInfo?.paPlayerInfo?.bossDefeated ?? false;
        Verdict verdict = Judge(own.rank, total, up, stay, bossDefeated);
        (int promotionLine, int keepLine) = Lines(total, up, stay);
        SetText(MyRankNum, own.rank.ToString(CultureInfo.InvariantCulture) + VerdictSuffix(verdict));
        SetLabelColor(verdict);
        SetText(UpDownTipsLabel, VerdictTip(verdict, promotionLine, keepLine, up, stay, bossDefeated));
        ShowOwnRewards(own.rewardItems);
    }

    /// <summary>
    /// The promotion line A = ceiling(N × up / 100) and the keep line B = ceiling(N × stay / 100):
    /// the product is an integer, the division single precision.
    /// </summary>
    public static (int Promotion, int Keep) Lines(int total, int up, int stay) =>
        ((int)Math.Ceiling((total * up) / 100f), (int)Math.Ceiling((total * stay) / 100f));

    /// <summary>
    /// With 50 players, up 10 and stay 80, the lines are 5 and 40: rank 5 is promoted if the boss
    /// is defeated and otherwise kept, rank 40 is kept, rank 41 is demoted and rank 50 is last.
    /// Promotion is tested first, so a sole player with up 10 has a line of 1 and can be promoted
    /// although also last.
    /// </summary>
    public static Verdict Judge(int rank, int total, int up, int stay, bool bossDefeated)
    {
        (int promotion, int keep) = Lines(total, up, stay);
        if (rank <= promotion)
        {
            return bossDefeated ? Verdict.Promoted : Verdict.KeptWithoutBoss;
        }
        // Rounding up can put the last place inside the keep line: 3 players at stay 80 give a
        // line of 3. The rank < total test still makes rank 3 last, unless stay is 100 or more,
        // when nobody drops.
        if (stay >= 100 || (rank <= keep && rank < total))
        {
            return Verdict.Kept;
        }
        return rank == total ? Verdict.Last : Verdict.Demoted;
    }

    /// <summary>
    /// Both kept verdicts take the default arm and read the same; only the tip tells them apart.
    /// </summary>
    private static string VerdictSuffix(Verdict verdict) => verdict switch
    {
        Verdict.Promoted => TextFormat.Format("（{0}）", LSCManager.GetLS(LSInfo.晋级)),
        Verdict.Last => "（" + LSCManager.GetLS(LSInfo.最后一名) + "）",
        Verdict.Demoted => TextFormat.Format("（{0}）", LSCManager.GetLS(LSInfo.降级)),
        _ => "（" + LSCManager.GetLS(LSInfo.保级) + "）",
    };

    private static string VerdictTip(Verdict verdict, int promotion, int keep, int up, int stay, bool bossDefeated)
    {
        string promotionTip = TextFormat.Format(LSCManager.GetLS(LSInfo.排名达到前_0_名前_1_可以晋级), promotion, up);
        string bossTip = Red + LSCManager.GetLS(LSInfo.必须击杀试炼石像才能晋级) + "[-]";
        // A kept player who has not defeated the boss gets the boss tip, since a better rank alone
        // would not promote. The default arm serves Demoted: at stay 80 with a keep line of 40 it
        // is given 40 and 20.
        return verdict switch
        {
            Verdict.Promoted => promotionTip,
            Verdict.KeptWithoutBoss => bossTip,
            Verdict.Kept => bossDefeated ? promotionTip : bossTip,
            Verdict.Last => Red + LSCManager.GetLS(LSInfo.你是最后一名_将会降级) + "[-]",
            _ => TextFormat.Format(LSCManager.GetLS(LSInfo.你的排名低于_0_名后_1_将会降级), keep, 100 - stay),
        };
    }

    private void SetLabelColor(Verdict verdict)
    {
        if (MyRankNum == null)
        {
            return;
        }
        MyRankNum.Color = verdict switch
        {
            Verdict.Promoted => new Engine.UI.Color(0f, 1f, 0f),
            Verdict.Last or Verdict.Demoted => new Engine.UI.Color(1f, 0f, 0f),
            _ => Engine.UI.Color.White,
        };
    }

    /// <summary>Warrior gold always shows ("0" without it); the peak gold block only when the rank earns some.</summary>
    private void ShowOwnRewards(C_Reward? reward)
    {
        // A missing reward is treated as an empty one. Only the first entry of each type is shown;
        // amounts are not summed.
        List<C_RewardItem> items = reward?.Items ?? [];
        C_RewardItem? warrior = items.Find(item => item.Type == REWARD_ITEM_TYPE.WarriorGold);
        C_RewardItem? peak = items.Find(item => item.Type == REWARD_ITEM_TYPE.PeakGold);
        SetText(MyReward1Num, warrior == null ? "0" : Count(warrior.Num));
        MyReward2Root?.SetActive(peak != null);
        if (peak != null)
        {
            SetText(MyReward2Num, Count(peak.Num));
        }
    }

    /// <summary>
    /// The invariant culture keeps the number's format the same under any device locale.
    /// </summary>
    internal static string Count(double num) => num.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Waiting a frame sets the clip region after ReceiveRankList has built the rows and switched
    /// the blocks.
    /// </summary>
    private IEnumerator NarrowClipNextFrame()
    {
        yield return null;
        SetClipRegion(theSmallRegion);
    }
}
