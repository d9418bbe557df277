using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The rows of a ranking list made from its hidden row template: one "playerInfo" row per line,
/// stacked down from the first row's height, and removed again before the next list.
/// </summary>
public static class RankingRows
{
    public const float FirstRowY = 160f;
    public const float RowStep = 146f;

    public static void Add(GameObject? template, GameObject? root, List<GameObject> rows, C_RankListResponseDetail detail, int index)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (template == null || root == null)
        {
            return;
        }
        template.SetActive(true);
        GameObject row = UITools.AddChild(root, template);
        template.SetActive(false);
        row.Name = "playerInfo" + (index + 1).ToString(CultureInfo.InvariantCulture);
        row.GetComponent<RankingPlayerInfo>()?.ApplyInfo(detail);
        row.Transform.LocalPosition = new Vector3(0, FirstRowY - (RowStep * index), 0);
        rows.Add(row);
    }

    public static void Clear(List<GameObject> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        foreach (GameObject row in rows)
        {
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        rows.Clear();
    }
}
