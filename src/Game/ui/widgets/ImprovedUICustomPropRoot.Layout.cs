using System.Numerics;
using Engine;

public abstract partial class ImprovedUICustomPropRoot
{
    /// <summary>
    /// Lays the pool out for the first visible row: from it downwards at least two groups of
    /// rows, above it one to two, each row bound to the item of its global row and column.
    /// </summary>
    public void RefreshUI()
    {
        int rowsPerCycle = propGroupSize * propGroupNum;
        int cycle = 0;
        int offset = 0;
        if (checkVertical && cellHeight != 0 && rowsPerCycle > 0)
        {
            int first = Math.Max((int)MathF.Floor(-CalculateStartYOfWindow() / cellHeight), 0);
            cycle = first / rowsPerCycle;
            offset = first % rowsPerCycle;
        }
        else
        {
            Log.Error(checkHorizontal ? "NotImplemented" : "FuckingNo");
        }
        int rows = propObejctArray.Length / Math.Max(columnLimit, 1);
        for (int r = 0; r < rows; r++)
        {
            int group = propGroupSize > 0 ? r / propGroupSize : 0;
            if (group > 3)
            {
                Log.Error("WTF");
                continue;
            }
            int q = cycle + CycleShift(group, offset);
            int globalRow = r + (q * rowsPerCycle);
            for (int k = 0; k < columnLimit; k++)
            {
                ImprovedUICustomProp? prop = propObejctArray[(r * columnLimit) + k];
                if (prop == null)
                {
                    continue;
                }
                float z = prop.Transform.LocalPosition.Z;
                prop.Transform.LocalPosition = new Vector3(k * cellWidth, -globalRow * cellHeight, z);
                prop.RelatedPropData = GetPropDataInArray(k + (globalRow * columnLimit));
            }
        }
        ReCalculateScrollBar();
    }

    /// <summary>Which cycle a group takes relative to the first row's cycle, by the first row's offset in it.</summary>
    private int CycleShift(int group, int offset)
    {
        int gs = propGroupSize;
        if (offset > 3 * gs)
        {
            return group <= 1 ? 1 : 0;
        }
        if (offset > 2 * gs)
        {
            return group == 0 ? 1 : 0;
        }
        if (offset > gs)
        {
            return 0;
        }
        return group == 3 ? -1 : 0;
    }

    /// <summary>Sizes and places the vertical bar from the content height and the panel window.</summary>
    private void ReCalculateScrollBar()
    {
        if (!checkVertical)
        {
            Log.Error(checkHorizontal ? "Not Implemented" : "WTF");
            return;
        }
        float contentHeight = (float)cellHeight * propDataArray.Length;
        if (theUIPanel == null || contentHeight <= 0f)
        {
            return;
        }
        float h = theUIPanel.BaseClipRegion.Height;
        float centreY = theUIPanel.BaseClipRegion.CenterY;
        float contentBottom = -contentHeight;
        float below = Math.Clamp((centreY - (h / 2f) - contentBottom) / contentHeight, 0f, 1f);
        float above = Math.Clamp((0f - (h / 2f) - centreY) / contentHeight, 0f, 1f);
        mIgnoreCallbacks = true;
        if (verticalScrollBar != null)
        {
            verticalScrollBar.BarSize = 1f - (below + above);
            verticalScrollBar.Value = below + above > 0.001f ? 1f - (below / (below + above)) : 0f;
        }
        mIgnoreCallbacks = false;
    }
}
