using Engine;
using Engine.UI;

/// <summary>
/// The achievement list: all achievements flattened and linked into chains by their successor
/// ids; one row per chain, replaced by the chain's next achievement once claimed.
/// </summary>
public class AchievementItemPropRoot : UICustomPropRoot
{
    /// <summary>Achievements the tutorial claims; they sort before others of their state.</summary>
    private static readonly int[] TutorialAchievements = [901, 905, 907, 2201, 2501, 3501];

    public AchievementPanel? theAchievementPanel;
    public UIScrollView? theScrollView;
    public List<C_AchievementItem> achievementItemListCache = [];
    public List<C_AchievementItem> rootAchievementItemList = [];
    public int _operatingAchievementInfoID = -1;

    public IEnumerable<AchievementItemProp> Rows => customPropList.Select(row => row.GetComponent<AchievementItemProp>()).OfType<AchievementItemProp>();

    public void ApplyInfo(C_AchievementInfo info)
    {
        _operatingAchievementInfoID = -1;
        achievementItemListCache = [];
        foreach (C_AchievementSeries series in info.achievementSeriesList ?? [])
        {
            foreach (C_AchievementItem item in series.achievementItemList ?? [])
            {
                item.seriesCatagoryID = series.type;
                achievementItemListCache.Add(item);
            }
        }
        PreProcessTheAchievementItemList(achievementItemListCache);
        rootAchievementItemList = FindOutRootAchievementList(achievementItemListCache);
        rootAchievementItemList.Sort(CompareAchievementItem);
        CreatePropUsingRootAchievementItemList();
    }

    /// <summary>Sorts by id and links each achievement to the first later one with its successor id; a successor before it is never found.</summary>
    public void PreProcessTheAchievementItemList(List<C_AchievementItem> list)
    {
        list.Sort(CompareAchievementItemSimplyByID);
        for (int i = 0; i < list.Count; i++)
        {
            list[i].nextAchievement = null;
            if (list[i].nextAchievementID == -1)
            {
                continue;
            }
            for (int j = i; j < list.Count; j++)
            {
                if (list[j].id == list[i].nextAchievementID)
                {
                    list[i].nextAchievement = list[j];
                    break;
                }
            }
        }
    }

    /// <summary>For each chain head, the first unclaimed achievement of its chain; an all-claimed chain gives none.</summary>
    public List<C_AchievementItem> FindOutRootAchievementList(List<C_AchievementItem> list)
    {
        List<C_AchievementItem> heads = [];
        foreach (C_AchievementItem item in list)
        {
            if (item.isRootAchievement && FindNextNotGottenAchievement(item) is { } shown)
            {
                heads.Add(shown);
            }
        }
        return heads;
    }

    public C_AchievementItem? FindNextNotGottenAchievement(C_AchievementItem? item)
    {
        // A chain that loops back on itself ends after every member was seen once.
        var seen = new HashSet<C_AchievementItem>();
        while (item != null && seen.Add(item))
        {
            if (!item.gotten)
            {
                return item;
            }
            item = item.nextAchievement;
        }
        return null;
    }

    public void CreatePropUsingRootAchievementItemList()
    {
        CreateProp(rootAchievementItemList.Count);
        List<AchievementItemProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < rootAchievementItemList.Count; i++)
        {
            rows[i].ApplyInfo(rootAchievementItemList[i]);
        }
        theScrollView?.ResetPosition();
    }

    public void RegisterClaimRewardAchievementInfoID(int id) => _operatingAchievementInfoID = id;

    /// <summary>The claimed achievement leaves the list and its successor, whatever its state, joins it.</summary>
    public void RefreshAfterServerConfirmClaimReward()
    {
        C_AchievementItem? claimed = rootAchievementItemList.Find(a => a.id == _operatingAchievementInfoID);
        if (claimed != null)
        {
            claimed.gotten = true;
            rootAchievementItemList.Remove(claimed);
            if (claimed.nextAchievementID != -1 && claimed.nextAchievement != null)
            {
                rootAchievementItemList.Add(claimed.nextAchievement);
            }
        }
        rootAchievementItemList.Sort(CompareAchievementItem);
        CreatePropUsingRootAchievementItemList();
    }

    public Transform? GetTransformForTutorialID(int id)
    {
        AchievementItemProp? row = Rows.FirstOrDefault(r => r.achievementItemCache?.id == id);
        return row?.claimRewardBtn?.Transform ?? Transform;
    }

    public void Tutorial_SimulateClickClaimRewardBtnOnTargetAchievementID(int id)
    {
        foreach (AchievementItemProp row in Rows.Where(r => r.achievementItemCache?.id == id).ToList())
        {
            row.OnClaimRewardBtnClicked();
        }
    }

    public void Tutorial9_SimulateClickClaimRewardBtnOnFirstProp() => Rows.FirstOrDefault()?.OnClaimRewardBtnClicked();

    public static int CompareAchievementItemSimplyByID(C_AchievementItem? a, C_AchievementItem? b) =>
        a == null || b == null ? (a == null ? (b == null ? 0 : 1) : -1) : a.id.CompareTo(b.id);

    /// <summary>Achieved before not achieved, the tutorial's achievements first within each, then by id.</summary>
    public static int CompareAchievementItem(C_AchievementItem? a, C_AchievementItem? b)
    {
        if (a == null || b == null)
        {
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        int byScore = Score(b).CompareTo(Score(a));
        return byScore != 0 ? byScore : a.id.CompareTo(b.id);
    }

    private static double Score(C_AchievementItem a) => (a.achieved ? 1 : 0) + (TutorialAchievements.Contains(a.id) ? 0.5 : 0);
}
