using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A bundle-count chooser for a diamond purchase: shows the item count and the diamond cost.</summary>
public class NumInputRoot_BuyItem : Component
{
    public UILabel? costLabel;
    public UILabel? recentNumLabel;
    public UIButton? plusBtn;
    public UIButton? minusBtn;
    private double _maxValue;
    private double _recentValue;
    public int diamondCostCache;
    public int oneBundleNumCache;

    public double MaxValue
    {
        get => _maxValue;
        set => _maxValue = value;
    }

    /// <summary>The number of bundles.</summary>
    public double RecentValue
    {
        get => _recentValue;
        set
        {
            _recentValue = NumInputRules.Apply(value, _recentValue, _maxValue, plusBtn, minusBtn);
            if (recentNumLabel != null)
            {
                recentNumLabel.Text = (_recentValue * oneBundleNumCache).ToString(CultureInfo.InvariantCulture);
            }
            if (costLabel != null)
            {
                costLabel.Text = (diamondCostCache * _recentValue).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The items to buy: whole bundles times the bundle size.</summary>
    public int FinalNum => oneBundleNumCache * (int)_recentValue;

    /// <summary>The maximum is as many bundles as the player's diamonds pay for; a cost of 0 or below allows none.</summary>
    public void Init(int diamondCost, int oneBundleNum)
    {
        diamondCostCache = diamondCost;
        oneBundleNumCache = oneBundleNum;
        MaxValue = diamondCost > 0 ? GameData.Instance.playerInfo.Diamond / diamondCost : 0;
        RecentValue = 1;
        NumInputRules.InitButtons(_maxValue, plusBtn, minusBtn);
    }

    public void OnPlusBtnClicked() => RecentValue = _recentValue + 1;

    public void OnMinusBtnClicked() => RecentValue = _recentValue - 1;

    public void OnMaxBtnClicked() => RecentValue = _maxValue;
}
