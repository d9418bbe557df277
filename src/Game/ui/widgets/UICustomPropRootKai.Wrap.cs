/*
 * Keeps a small pool of rows covering the visible part of a long list by moving rows from one end
 * to the other. CreateProp calls WrapContent once the rows are laid out, and OnMove calls it again
 * on clip moves. It relies on the transform, panel and scroll view that CacheScrollView finds, and
 * does nothing without them.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

public partial class UICustomPropRootKai
{
    /// <summary>
    /// Moves every row that left the window by more than half the pool's length to the other end,
    /// reports it, and culls rows outside the panel. Runs on every clip move and once at creation.
    /// </summary>
    public void WrapContent()
    {
        if (mPanel == null || mScroll == null || mTrans == null)
        {
            return;
        }
        float extents = itemSize * mChildren.Count * 0.5f;
        Vector2[] corners = mPanel.LocalCorners;
        Vector3 origin = UISpace.PositionIn(GameObject, mPanel.GameObject);
        // The corners are taken relative to this object, so they compare directly with the rows'
        // local positions.
        float lowCorner = (mHorizontal ? corners[0].X - origin.X : corners[0].Y - origin.Y);
        float highCorner = (mHorizontal ? corners[2].X - origin.X : corners[2].Y - origin.Y);
        float centre = (lowCorner + highCorner) * 0.5f;
        float lowerBound = lowCorner - itemSize;
        float upperBound = highCorner + itemSize;
        bool allWithinRange = true;
        for (int i = 0; i < mChildren.Count; i++)
        {
            Transform row = mChildren[i];
            Vector3 position = row.LocalPosition;
            float along = mHorizontal ? position.X : position.Y;
            float distance = along - centre;
            if (distance < -extents || distance > extents)
            {
                // Shifts by the whole pool length: with 8 rows of 100, a row at y = 0 moves to
                // -800 once the centre is below -400, and its real index becomes -8.
                float moved = along + (distance < -extents ? 2f * extents : -2f * extents);
                distance = moved - centre;
                int realIndex = (int)MathF.Round(moved / itemSize);
                // Equal bounds switch the range check off.
                if (minIndex == maxIndex || (minIndex <= realIndex && realIndex <= maxIndex))
                {
                    row.LocalPosition = mHorizontal ? position with { X = moved } : position with { Y = moved };
                    row.GameObject.Name = realIndex.ToString(CultureInfo.InvariantCulture);
                    UpdateItem(row, i);
                }
                else
                {
                    allWithinRange = false;
                }
            }
            else if (mFirstTime)
            {
                // On the first pass, rows that need no move have not been reported yet either.
                UpdateItem(row, i);
            }
            if (cullContent && !UITouch.IsPressed(row.GameObject))
            {
                Vector2 clip = mPanel.ClipOffset;
                Vector3 own = mTrans.LocalPosition;
                distance += mHorizontal ? clip.X - own.X : clip.Y - own.Y;
                row.GameObject.SetActive(distance > lowerBound && distance < upperBound);
            }
        }
        // Restriction is on only when a row was refused for falling outside minIndex to maxIndex,
        // that is, at an end of the list.
        mScroll.RestrictWithinPanel = !allWithinRange;
    }
}
