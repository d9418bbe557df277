/*
 * Plays the answer to a dig request and then opens the list of found items. OnServerConfirm blocks
 * the screen with the baffle plate and starts PlayResult, which runs the timed pickaxe swing while
 * MinerResult collects the items and pops up the crit and luck lines. The swing and the lines end
 * independently and set one flag apiece; whichever ends last lifts the plate and opens the item
 * panel.
 */
using System.Collections;
using System.Globalization;
using Engine;

/// <summary>The dig result: the pickaxe swing and the crit and luck lines, then the items found.</summary>
public partial class MiningPanel
{
    /// <summary>The items of the last dig result, for the whole class.</summary>
    public static List<C_Item> miningRewardList = [];
    public static int rewardListIndex;

    /// <summary>
    /// Refilled by MinerResult for one answer, with no entry for a plain dig.
    /// </summary>
    public List<string> specailRewardLabelList = [];
    public bool animationIsFinished;
    public bool popUpStringIsFinished;
    public GameObject? pickAxeIcon;
    public ParticleSystem? pickAxeEffect;

    /// <summary>Empties the class-wide result list (the process reset).</summary>
    public static void ResetStatics()
    {
        miningRewardList = [];
        rewardListIndex = 0;
    }

    public void OnServerConfirm(C_MineResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        UIMain.Instance?.ShowBafflePlate();
        StartRoutine(PlayResult(response));
        // The labels are redrawn without waiting for the swing. ApplyInfo reads the player's
        // profile and not the response, so the profile must already hold the new counts.
        ApplyInfo();
    }

    private IEnumerator PlayResult(C_MineResponse response)
    {
        // Both flags must drop before MinerResult runs, because it raises popUpStringIsFinished
        // itself when there are no lines to show.
        animationIsFinished = false;
        popUpStringIsFinished = false;
        pickAxeIcon?.SetActive(true);
        MinerResult(response);
        yield return Wait.Seconds(0.9f);
        pickAxeEffect?.GameObject.SetActive(true);
        pickAxeEffect?.Play();
        yield return Wait.Seconds(0.4f);
        // The icon goes 1.3 seconds after the start (0.9 + 0.4), and the effect is switched off
        // one second later, at 2.3.
        pickAxeIcon?.SetActive(false);
        yield return Wait.Seconds(1f);
        pickAxeEffect?.GameObject.SetActive(false);
        PickAxeAnimationFinished();
    }

    /// <summary>The lines of the crits and lucky digs, and every dig's items, in dig order.</summary>
    public void MinerResult(C_MineResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        specailRewardLabelList.Clear();
        miningRewardList.Clear();
        rewardListIndex = 0;
        foreach (C_MineDetail detail in response.mineDetailList)
        {
            string crit = detail.critValue.ToString(CultureInfo.InvariantCulture);
            // A dig adds one line at most: crit 3 with luck 2 gives the joint line with x3, crit 3
            // with luck 1 the crit line alone, and 1 with 1 nothing.
            if (detail.critValue >= 2 && detail.luckValue >= 2)
            {
                specailRewardLabelList.Add("[FF8200]" + LSCManager.GetLS(LSInfo.幸运) + "![-]   [FF0000] " + LSCManager.GetLS(LSInfo.暴击) + "x" + crit + "[-]");
            }
            else if (detail.critValue > 1)
            {
                specailRewardLabelList.Add("[FF0000]" + LSCManager.GetLS(LSInfo.暴击) + "x" + crit + "[-]");
            }
            else if (detail.luckValue > 1)
            {
                specailRewardLabelList.Add("[FF8200]" + LSCManager.GetLS(LSInfo.幸运) + "!");
            }
            miningRewardList.AddRange(detail.itemList);
        }
        if (specailRewardLabelList.Count == 0)
        {
            // With no lines no pop-up will call back, so the flag is set here and the end of the
            // swing opens the items.
            popUpStringIsFinished = true;
            return;
        }
        AttributeChangeManager.PopUpStringLabel([.. specailRewardLabelList], PopUpStringFinished, null);
    }

    public void PickAxeAnimationFinished()
    {
        animationIsFinished = true;
        ShowItemsWhenBothFinished();
    }

    public void PopUpStringFinished()
    {
        popUpStringIsFinished = true;
        ShowItemsWhenBothFinished();
    }

    private void ShowItemsWhenBothFinished()
    {
        // Called from both endings; the first call finds the other flag still down and leaves.
        if (!animationIsFinished || !popUpStringIsFinished)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        main?.HideBafflePlate();
        // The panel gets a copy, since the next result clears the shared list.
        main?.PopUpGetItemPanel([.. miningRewardList]);
    }
}
