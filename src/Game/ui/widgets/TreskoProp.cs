using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>One row prop of the ring list; it receives none for positions beyond the data.</summary>
public abstract class TreskoProp : Component
{
    public abstract void ApplyInfo(TreskoPropData? data);
}

/// <summary>One line of row props in the ring list, linked to the lines before and after it.</summary>
public class TreskoPropNode
{
    public List<TreskoProp> propList = new();
    public TreskoPropNode? prevNode;
    public TreskoPropNode? nextNode;

    /// <summary>Makes the line's props as copies of the template under the root.</summary>
    public void CreatePropList(int nodeIndex, int num, TreskoProp template, TreskoPropRoot root)
    {
        propList = new List<TreskoProp>();
        template.GameObject.SetActive(true);
        for (int k = 0; k < num; k++)
        {
            TreskoProp prop = GameObject.Instantiate(template, root.GameObject);
            prop.GameObject.Name = string.Format(CultureInfo.InvariantCulture, "Prop{0}-{1}", nodeIndex, k);
            prop.Transform.LocalPosition = Vector3.Zero;
            prop.Transform.LocalScale = Vector3.One;
            propList.Add(prop);
        }
        template.GameObject.SetActive(false);
    }

    public void ApplyPropData(TreskoPropData[] array, int start, int length)
    {
        for (int k = 0; k < propList.Count; k++)
        {
            propList[k].ApplyInfo(GetPropDataInArray(array, start + k));
        }
        if (length != propList.Count)
        {
            Log.Error("数组长度错误!!!");
        }
    }

    /// <summary>Places the line's props: along the line across the scroll direction.</summary>
    public void UpdatePosition(int cellWidth, int cellHeight, int line, Vector2 offset, bool isVertical)
    {
        for (int k = 0; k < propList.Count; k++)
        {
            propList[k].Transform.LocalPosition = isVertical
                ? new Vector3(cellWidth * (offset.X + k), -(cellHeight * (line + offset.Y)), 0)
                : new Vector3(cellWidth * (line + offset.X), -(cellHeight * (offset.Y + k)), 0);
        }
    }

    public static TreskoPropData? GetPropDataInArray(TreskoPropData[] array, int position) =>
        position >= 0 && position < array.Length ? array[position] : null;
}
