using System.Globalization;
using Engine;
using Engine.UI;

// The shop and reward tabs: rows from pools that grow to the longest list shown, and the
// replies that change them.
public partial class PeakArenaPanel
{
    public const int RankTemplate = 0;
    public const int ShopTemplate = 1;
    public const int RewardTemplate = 2;

    public void HideAllListItems()
    {
        foreach (List<GameObject>? pool in new[] { rankListItems, shopListItems, rewardListItems })
        {
            foreach (GameObject row in pool ?? [])
            {
                row.SetActive(false);
            }
        }
    }

    public void CreateShopList()
    {
        shopItems = [];
        C_PAPlayerInfo? player = paInfo?.paPlayerInfo;
        List<C_PAShopInfo> offers = player?.shopInfos ?? [];
        shopListItems = BuildRows(shopListItems, ShopTemplate, offers.Count, 0, (row, i) =>
        {
            PeakShopItem? item = row.GetComponent<PeakShopItem>();
            if (item != null)
            {
                item.ApplyInfo(offers[i], player!.grade);
                shopItems.Add(item);
            }
        });
    }

    public void CreateRewardList()
    {
        List<C_PARewardInfo> targets = [.. paInfo?.paPlayerInfo?.paRewards ?? []];
        rewardListItems = BuildRows(rewardListItems, RewardTemplate, targets.Count, 0, (row, i) => row.GetComponent<PeakRewardItem>()?.Init(targets[i], this));
    }

    /// <summary>The claim went through: the claiming row marks its target claimed and its rewards are shown.</summary>
    public void ReceiveReward(List<C_PARewardInfo> reward)
    {
        singleAlertMarkOnRewardToggle?.Hide();
        if (mPAState != PeakArena_STATE.RewardState || operatingRewardItem == null)
        {
            return;
        }
        operatingRewardItem.ReceiveReward();
        List<C_Item> items = operatingRewardItem.theReward?.rewards ?? [];
        if (items.Count > 0)
        {
            UIMain.Instance?.PopUpGetItemPanel(items);
        }
    }

    /// <summary>An exchange went through; times is the count exchanged.</summary>
    public void OnServerConfirmed(int times)
    {
        foreach (PeakShopItem item in shopItems.ToList())
        {
            item.OnServerConfirmed(times);
        }
    }

    /// <summary>An exchange failed; every row stops waiting.</summary>
    public void OnServerFailedConfirmed()
    {
        foreach (PeakShopItem item in shopItems.ToList())
        {
            item.OnServerFailedConfirmed();
        }
    }

    public void ReceiveWarriorGoldChange(int gold)
    {
        if (paInfo?.paPlayerInfo != null)
        {
            paInfo.paPlayerInfo.warriorGold = gold;
        }
        GameData.Instance.playerInfo.warroridGold = gold;
        foreach (PeakShopItem item in shopItems.ToList())
        {
            item.Refresh();
        }
    }

    /// <summary>
    /// Hides every pooled row, then fills <paramref name="count"/> rows of one template's pool in
    /// order (reusing the pool's rows, creating the missing ones named by their number from
    /// <paramref name="firstNumber"/>), lays the table out and resets the scroll view.
    /// </summary>
    private List<GameObject> BuildRows(List<GameObject>? pool, int template, int count, int firstNumber, Action<GameObject, int> fill)
    {
        HideAllListItems();
        pool ??= [];
        GameObject? source = template < ItemPrefabList.Count ? ItemPrefabList[template] : null;
        source?.SetActive(true);
        for (int i = 0; i < count; i++)
        {
            GameObject row;
            if (i < pool.Count)
            {
                row = pool[i];
            }
            else if (source != null && uiTable != null)
            {
                row = GameObject.Instantiate(source, uiTable.GameObject);
                row.Name = (firstNumber + i).ToString(CultureInfo.InvariantCulture);
                row.Transform.LocalScale = System.Numerics.Vector3.One;
                row.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                pool.Add(row);
            }
            else
            {
                break;
            }
            fill(row, i);
            row.SetActive(true);
        }
        uiTable?.Reposition();
        source?.SetActive(false);
        ListPanel?.GetComponent<UIScrollView>()?.ResetPosition();
        return pool;
    }
}
