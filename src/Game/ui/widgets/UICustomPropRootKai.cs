using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The wrap-content list: a few row objects, one item size apart along the scroll axis; a row
/// that leaves the visible panel by more than half the pool's length jumps by the pool's whole
/// length and is reported with its real index. Vertical lists run downwards, so real indices run
/// from 0 to 1 - count and entry -realIndex belongs in the row.
/// </summary>
public partial class UICustomPropRootKai : Component
{
    /// <summary>A row object, its index among the rows and its real index in the list.</summary>
    public delegate void OnInitializeItem(GameObject go, int wrapIndex, int realIndex);

    public GameObject? propTemplate;

    /// <summary>Must be this component's own object: the rows are collected from its children.</summary>
    public GameObject? propRoot;

    public int itemSize = 100;
    public bool cullContent = true;
    public int minIndex;
    public int maxIndex;
    public OnInitializeItem? onInitializeItem;

    public Transform? mTrans;
    public UIPanel? mPanel;
    public UIScrollView? mScroll;
    public bool mHorizontal;
    public bool mFirstTime = true;
    public List<Transform> mChildren = [];

    /// <summary>Makes <paramref name="realPropNum"/> rows for <paramref name="propNum"/> entries and wraps them once.</summary>
    public void CreateProp(int propNum, int realPropNum)
    {
        minIndex = 1 - propNum;
        maxIndex = 0;
        Clear();
        if (propTemplate == null || propRoot == null)
        {
            Log.Error("CreateProp without a template or a root: " + Name);
            return;
        }
        propTemplate.SetActive(true);
        for (int i = 0; i < realPropNum; i++)
        {
            GameObject row = UITools.AddChild(propRoot, propTemplate);
            row.Name = propTemplate.Name + i.ToString(CultureInfo.InvariantCulture);
            if (row.GetComponent<UICustomPropKai>() is { } prop)
            {
                prop.thePropRoot = this;
            }
        }
        propTemplate.SetActive(false);
        SortAlphabetically();
        WrapContent();
        if (mPanel != null && !mPanel.OnClipMove.Contains(OnMove))
        {
            mPanel.OnClipMove.Add(OnMove);
        }
        mFirstTime = false;
    }

    /// <summary>Detaches and destroys every row; the next wrap reports every row again.</summary>
    public void Clear()
    {
        foreach (Transform child in mChildren)
        {
            GameObject row = child.GameObject;
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        mChildren.Clear();
        mFirstTime = true;
    }

    /// <summary>Puts the rows in name order, one item size apart.</summary>
    public void SortAlphabetically()
    {
        if (CacheScrollView())
        {
            RefillChildren(rows => rows.OrderBy(t => t.Name, StringComparer.Ordinal));
        }
    }

    /// <summary>Puts the rows in their order along the scroll direction, one item size apart.</summary>
    public void SortBasedOnScrollMovement()
    {
        if (CacheScrollView())
        {
            RefillChildren(rows => mHorizontal
                ? rows.OrderBy(t => t.LocalPosition.X)
                : rows.OrderByDescending(t => t.LocalPosition.Y));
        }
    }

    /// <summary>Finds this object's transform, the panel above and its scroll view; false unless it scrolls along one axis.</summary>
    public bool CacheScrollView()
    {
        mTrans = Transform;
        mPanel = GameObject.GetComponentInParent<UIPanel>();
        mScroll = mPanel?.GetComponent<UIScrollView>();
        if (mScroll == null)
        {
            return false;
        }
        switch (mScroll.Movement)
        {
            case ScrollMovement.Horizontal:
                mHorizontal = true;
                return true;
            case ScrollMovement.Vertical:
                mHorizontal = false;
                return true;
            default:
                return false;
        }
    }

    public void ResetChildPositions()
    {
        for (int i = 0; i < mChildren.Count; i++)
        {
            mChildren[i].LocalPosition = mHorizontal ? new Vector3(i * itemSize, 0f, 0f) : new Vector3(0f, -i * itemSize, 0f);
        }
    }

    public virtual void OnMove(UIPanel panel) => WrapContent();

    /// <summary>Reports a row with the real index its position along the scroll axis gives.</summary>
    public virtual void UpdateItem(Transform item, int index)
    {
        if (onInitializeItem == null)
        {
            return;
        }
        float along = mScroll?.Movement == ScrollMovement.Vertical ? item.LocalPosition.Y : item.LocalPosition.X;
        onInitializeItem(item.GameObject, index, (int)MathF.Round(along / itemSize));
    }

    public void UpdateAllItems()
    {
        for (int i = 0; i < mChildren.Count; i++)
        {
            UpdateItem(mChildren[i], i);
        }
    }

    /// <summary>Where a row reports a tap; lists that care read their rows' own buttons instead.</summary>
    public void OnPropClicked(UICustomPropKai clickedProp)
    {
    }

    /// <summary>Keeps the index range well formed when it is edited by hand.</summary>
    public void OnValidate()
    {
        if (maxIndex < minIndex)
        {
            maxIndex = minIndex;
        }
    }

    private void RefillChildren(Func<IEnumerable<Transform>, IEnumerable<Transform>> order)
    {
        mChildren = [.. order(GameObject.Children.Where(c => !c.IsDestroyed).Select(c => c.Transform))];
        ResetChildPositions();
    }
}
