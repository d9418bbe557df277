using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// What the limit and discount gift screens share: one tab per sub-type of the packs, the packs
/// of the chosen tab in a row list, and the countdown of the chosen tab's first pack. Tabs made
/// once are kept; a refill with fewer sub-types hides the surplus tabs and, when the chosen tab
/// is gone, chooses the first.
/// </summary>
public abstract class GiftTabPanel : Component
{
    public UILabel? countDownLabel;
    public UIGrid? toggleGrid;

    /// <summary>The tab template.</summary>
    public GameObject? toggleGo;
    public UILabel? timeLbl;
    public int curIndex;
    public List<Toggle2> toggleList = [];
    public Dictionary<int, List<C_GiftInfo>> giftDict = [];
    public List<int> subTypeList = [];
    public long leftTime;
    public bool isResetPosition = true;
    public float lastUpdateTimeSinceLevelLoad;

    /// <summary>One tab: its caption, selection mark, red dot (discount only), place and sub-type.</summary>
    public sealed class Toggle2
    {
        public GameObject? gameObject;
        public UILabel? nameLbl;
        public GameObject? selectGo;
        public GameObject? redGo;
        public int index;
        public int subType;
    }

    protected abstract string CountdownText { get; }

    /// <summary>Whether the tabs carry a red dot.</summary>
    protected virtual bool HasRedDots => false;

    public void ApplyInfo(List<C_GiftInfo> gifts)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        giftDict.Clear();
        subTypeList.Clear();
        foreach (C_GiftInfo pack in gifts)
        {
            if (!giftDict.TryGetValue(pack.subType, out List<C_GiftInfo>? packs))
            {
                packs = [];
                giftDict[pack.subType] = packs;
                subTypeList.Add(pack.subType);
            }
            packs.Add(pack);
        }
        OrderSubTypes(subTypeList);
        ShowTabs();
        if (curIndex >= subTypeList.Count)
        {
            curIndex = 0;
        }
        toggleGrid?.Reposition();
        SetToggleStyle();
        SetData();
        AfterFill();
    }

    /// <summary>Only the chosen tab shows its selection mark.</summary>
    public void SetToggleStyle()
    {
        foreach (Toggle2 tab in toggleList)
        {
            tab.selectGo?.SetActive(tab.index == curIndex);
        }
    }

    /// <summary>The chosen tab's packs, sorted, into the row list; the end time from its first pack as sent.</summary>
    public void SetData()
    {
        if (curIndex >= subTypeList.Count)
        {
            FillRows([], isResetPosition);
            return;
        }
        List<C_GiftInfo> packs = giftDict[subTypeList[curIndex]];
        leftTime = GiftPackLook.EndTime(packs[0]);
        FillRows(GiftPackLook.Sorted(packs, Order), isResetPosition);
    }

    public void OnToggleClick(Toggle2 tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        curIndex = tab.index;
        SetToggleStyle();
        isResetPosition = true;
        SetData();
        isResetPosition = false;
    }

    protected abstract void OrderSubTypes(List<int> subTypes);

    protected abstract int Order(C_GiftInfo a, C_GiftInfo b);

    protected abstract void FillRows(List<C_GiftInfo> packs, bool resetPosition);

    protected virtual void AfterFill()
    {
    }

    protected override void Update() =>
        GiftPackLook.Tick(timeLbl, CountdownText, leftTime, ref lastUpdateTimeSinceLevelLoad);

    protected override void OnEnable() => lastUpdateTimeSinceLevelLoad = float.MinValue;

    protected override void OnDisable()
    {
        if (UIMain.Instance is { } main)
        {
            main.curGiftType = 0;
        }
    }

    private void ShowTabs()
    {
        for (int i = 0; i < subTypeList.Count; i++)
        {
            if (i >= toggleList.Count && !MakeTab())
            {
                break;
            }
            Toggle2 tab = toggleList[i];
            tab.index = i;
            tab.subType = subTypeList[i];
            SetText(tab.nameLbl, giftDict[tab.subType][0].tag ?? "");
            tab.gameObject?.SetActive(true);
        }
        for (int i = subTypeList.Count; i < toggleList.Count; i++)
        {
            toggleList[i].gameObject?.SetActive(false);
        }
    }

    private bool MakeTab()
    {
        if (toggleGo == null || toggleGrid == null)
        {
            return false;
        }
        GameObject go = UITools.AddChild(toggleGrid.GameObject, toggleGo);
        go.Name = toggleGo.Name + toggleList.Count.ToString(CultureInfo.InvariantCulture);
        go.Transform.LocalScale = System.Numerics.Vector3.One;
        var tab = new Toggle2
        {
            gameObject = go,
            nameLbl = go.FindChild("Info")?.GetComponent<UILabel>(),
            selectGo = go.FindChild("Btn"),
            redGo = HasRedDots ? go.FindChild("SingleAlertMark") : null,
        };
        go.GetComponent<UIButton>()?.OnClick.Add(new TabTap(this, tab).Tap);
        toggleList.Add(tab);
        return true;
    }

    // The tap of one made tab, bound once when the tab is made.
    private sealed class TabTap(GiftTabPanel panel, Toggle2 tab)
    {
        public void Tap() => panel.OnToggleClick(tab);
    }
}
