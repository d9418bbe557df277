/*
 * Runs a confirm dialog that trades one item for another in whole multiples. PopUpBox reads the
 * owned amount of the cost item and resets the count to one; the plus, minus and max handlers move
 * the count against that amount and redraw. The exit buttons store a follow-up action and start
 * the close clip, and the follow-up runs once the clip has ended.
 */
using Engine;
using Engine.UI;

/// <summary>
/// Exchanges n units of one item for n units of another, n limited by a maximum and by what
/// the player can pay for; the chosen count goes back to the caller's callback.
/// </summary>
public class GeneralExchangePopUpPanel : UIBasePopUpPanel
{
    public UILabel? contentLbl;
    public UILabel? inputValuebl;
    public int _curValue = 1;
    public int _maxValue = 1;
    public C_Item? item1;
    public C_Item? item2;
    public Action<int>? callback;
    /// <summary>
    /// Read once when the box opens; a balance that changes while it is open does not move the
    /// limits.
    /// </summary>
    public double recentOwnNum;
    public ItemConfigManager.ItemConfig? itemConfig1;
    public ItemConfigManager.ItemConfig? itemConfig2;
    public Action? onCloseAnimationFinishedAction;

    /// <summary>Opens the box: <paramref name="item1"/> is what one exchange gives, <paramref name="item2"/> what it costs.</summary>
    public void PopUpBox(C_Item item1, C_Item item2, int maxCount, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(item1);
        ArgumentNullException.ThrowIfNull(item2);
        Log.Info(string.Format("GeneralExchangePopUpPanel {0}", maxCount));
        this.item1 = item1;
        this.item2 = item2;
        this.callback = callback;
        _maxValue = maxCount;
        _curValue = 1;
        itemConfig1 = ItemConfigManager.GetItemConfig(item1.ItemID);
        itemConfig2 = ItemConfigManager.GetItemConfig(item2.ItemID);
        recentOwnNum = OwnedAmount(item2);
        RefreshContent();
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnPlusBtnClick()
    {
        // Tests the price of the next count, not the current one: at 30 each with 100 owned, going
        // from 3 to 4 needs 120, so the count stays at 3.
        if (item2 != null && _curValue < _maxValue && recentOwnNum >= item2.Num * (_curValue + 1))
        {
            _curValue++;
        }
        RefreshContent();
    }

    public void OnMinusBtnClick()
    {
        if (_curValue > 1)
        {
            _curValue--;
        }
        RefreshContent();
    }

    /// <summary>As many exchanges as the maximum and the owned amount allow, never below one.</summary>
    public void OnMaxBtnClick()
    {
        int count = 1;
        // Starts at 2 because one is already counted. At 30 each, 100 owned and a maximum of 5,
        // the values 2 and 3 pass (60, 90), 4 and 5 fail, and the count ends at 3.
        for (int i = 2; i <= _maxValue; i++)
        {
            if (item2 != null && i * item2.Num <= recentOwnNum)
            {
                count++;
            }
        }
        _curValue = count;
        RefreshContent();
    }

    public void OnCloseBtnClicked() => CloseThen(Close);

    public void OnCancelBtnClicked() => CloseThen(Close);

    public void OnConfirmBtnClicked() => CloseThen(() =>
    {
        // Runs after the clip and before Close hides the box; the count is read at this moment,
        // not at the tap.
        callback?.Invoke(_curValue);
        Close();
    });

    public void Close()
    {
        GameObject.SetActive(false);
        TutorialManager.sInstance?.OnTutorialStepForEmptyStep();
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        Action? action = onCloseAnimationFinishedAction;
        // Cleared before the call, so an action registered by the follow-up itself is not wiped.
        onCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    public void RefreshContent()
    {
        if (contentLbl != null && item1 != null && item2 != null)
        {
            double cost = item2.Num * (double)_curValue;
            double gain = item1.Num * (double)_curValue;
            contentLbl.Text = string.Format("确定花费[FFFF00]{0}[-]{1}兑换[FFFF00]{2}[-]{3}?",
                cost, itemConfig2?.name ?? string.Empty, gain, itemConfig1?.name ?? string.Empty);
        }
        if (inputValuebl != null)
        {
            inputValuebl.Text = _curValue.ToString();
        }
    }

    private void CloseThen(Action followUp)
    {
        // Another exit tap during the clip replaces the stored action, so the last one counts.
        onCloseAnimationFinishedAction = followUp;
        PlayCloseAnimation();
    }

    private static double OwnedAmount(C_Item item)
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Currencies are balances on the player, chosen by type without looking at ItemID; type 10
        // counts as zero owned, and the remaining types are counted by ItemID.
        return item.type switch
        {
            8 => p.Gold,
            9 => p.Diamond,
            10 => 0,
            11 => p.arenaToken,
            12 => p.damageToken,
            13 => p.Energy,
            14 => p.runeMana,
            _ => p.GetItemNum(item.ItemID),
        };
    }
}
