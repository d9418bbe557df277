using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The pooled group list: a fixed pool of rows in four groups, re-laid by groups as the first
/// visible row changes, so scrolling never creates or destroys rows. Only vertical lists are
/// laid out; a horizontal one logs and is placed as a vertical list from the top.
/// </summary>
public abstract partial class ImprovedUICustomPropRoot : Component
{
    public UIPanel? theUIPanel;
    public int toCreatePropNum;
    public bool toCreateCustomProps;
    public GameObject? propPrefab;
    public ImprovedUICustomPropData[] propDataArray = [];
    public bool checkHorizontal;
    public int cellWidth;
    public UIScrollBar? horizontalScrollBar;
    public bool checkVertical = true;
    public int columnLimit = 1;
    public int cellHeight;
    public UIScrollBar? verticalScrollBar;
    public bool toRefreshUI;
    public int propGroupSize = 5;
    public int propGroupNum = 4;
    public ImprovedUICustomProp?[] propObejctArray = [];
    public Vector3 startPosition;
    public int lastFrameValue = -100;
    public bool mIgnoreCallbacks;

    private bool firstFrameDone;

    public int PropGroupHeight => propGroupSize * cellHeight;

    public int PropGroupWidth => propGroupSize * cellWidth;

    /// <summary>Called with the name of the pressed button by the rows.</summary>
    public abstract void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp);

    /// <summary>Wires the new pool's rows.</summary>
    public abstract void AfterCreateCustomProp();

    /// <summary>Builds the pool (its size is groups × group size × columns, whatever <paramref name="num"/> says) and lays it out.</summary>
    public void CreateProp(int num)
    {
        propObejctArray = new ImprovedUICustomProp?[propGroupSize * propGroupNum * columnLimit];
        foreach (GameObject child in GameObject.Children.ToArray())
        {
            child.SetParent(null);
            GameObject.Destroy(child);
        }
        for (int i = 0; i < propObejctArray.Length && propPrefab != null; i++)
        {
            GameObject row = GameObject.Instantiate(propPrefab, GameObject);
            row.Name = "Prop" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = Vector3.One;
            ImprovedUICustomProp? prop = row.GetComponent<ImprovedUICustomProp>();
            if (prop != null)
            {
                prop.thePropRoot = this;
            }
            propObejctArray[i] = prop;
        }
        AfterCreateCustomProp();
        RefreshUI();
    }

    /// <summary>The item at a position, none outside the array.</summary>
    public ImprovedUICustomPropData? GetPropDataInArray(int propDataPosition) =>
        propDataPosition >= 0 && propDataPosition < propDataArray.Length ? propDataArray[propDataPosition] : null;

    public void ResetPosition() => Transform.LocalPosition = startPosition;

    /// <summary>Binds new entries and makes the pool anew, back at the top first unless the place is kept.</summary>
    protected void Rebind(ImprovedUICustomPropData[] entries, UIScrollView? scrollView, bool fromTop = true)
    {
        propDataArray = entries;
        if (fromTop)
        {
            scrollView?.ResetPosition();
            ResetPosition();
        }
        CreateProp(propDataArray.Length);
    }

    /// <summary>The top edge of the visible window in the panel's space.</summary>
    public float CalculateStartYOfWindow() =>
        theUIPanel == null ? 0f : (theUIPanel.BaseClipRegion.Height / 2f) + theUIPanel.ClipOffset.Y;

    public void OnHorizontalBar() => Log.Error("NotImplemented");

    /// <summary>Moving the bar by hand does not scroll a vertical list.</summary>
    public void OnVerticalBar()
    {
        if (mIgnoreCallbacks)
        {
            return;
        }
        UpdatePosition(horizontalScrollBar?.Value ?? 0f, verticalScrollBar?.Value ?? 0f);
    }

    protected override void Update()
    {
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            OnFirstFrame();
        }
        if (toCreateCustomProps)
        {
            toCreateCustomProps = false;
            CreateProp(toCreatePropNum);
        }
        if (toRefreshUI)
        {
            toRefreshUI = false;
            RefreshUI();
        }
        if (cellHeight == 0)
        {
            return;
        }
        int value = (int)MathF.Floor(CalculateStartYOfWindow() / cellHeight);
        if (value != lastFrameValue)
        {
            lastFrameValue = value;
            RefreshUI();
        }
    }

    private void OnFirstFrame()
    {
        startPosition = Transform.LocalPosition;
        if (verticalScrollBar != null)
        {
            verticalScrollBar.OnChange.Add(_ => OnVerticalBar());
            verticalScrollBar.Alpha = 1f;
        }
        if (horizontalScrollBar != null)
        {
            horizontalScrollBar.OnChange.Add(_ => OnHorizontalBar());
            horizontalScrollBar.Alpha = 1f;
        }
    }

    private void UpdatePosition(float x, float y)
    {
        if (checkVertical)
        {
            return;
        }
        Log.Error(checkHorizontal ? "NotImplemented" : "WTF");
    }
}
