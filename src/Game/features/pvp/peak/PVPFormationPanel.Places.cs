using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

// The six places of the model field: the drop targets under the models, their power labels and
// plus signs, and the remove area.
public partial class PVPFormationPanel
{
    public const int RemoveArea = -2;
    public const int NoPlace = -1;

    /// <summary>The place whose plus button's widget lies under the point, the remove area (-2), or nothing (-1).</summary>
    public int GetFormationIndexByScreenPoint(Vector2 point)
    {
        for (int i = 0; i < formationCount; i++)
        {
            if (pluss[i]?.Parent is { } target && Hits(target, point))
            {
                return i;
            }
        }
        if (GetCurrentInFormationRetinueNum() <= 1)
        {
            return NoPlace;
        }
        return downFormation != null && Hits(downFormation, point, evenHidden: true) ? RemoveArea : NoPlace;
    }

    public int GetCurrentInFormationRetinueNum() => formationRetinueIDs.Count(id => id > 0);

    public void ChangeDFFlashSpriteToHighlight() => SetFlash(SpriteWordTable.RemoveAreaLit);

    public void ChangeDFFlashSpriteToNormal() => SetFlash("HighLight");

    public void RefreshRetinueBattlePower()
    {
        if (formationRetinueIDs.Length != formationCount)
        {
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        for (int i = 0; i < formationCount; i++)
        {
            UILabel? label = battlepowerLabels[i];
            if (label == null)
            {
                continue;
            }
            int id = formationRetinueIDs[i];
            LayoutParts.ValueHolder(label).SetActive(id > 0);
            if (id > 0)
            {
                // Each place's power reads with the companion standing on it.
                LayoutParts.CaptionFor(label, RetinueConfigManger.GetRetinueConfig(id).name, LSCManager.GetLS(LSInfo.战斗力));
                label.Text = HelperTools.TranslateLongToGString(p.CalculatePeakRetinueBattlePower(id));
            }
        }
    }

    /// <summary>Empty places show their plus, except when only one is empty: five is the most a formation holds.</summary>
    public void RefreshPluss()
    {
        int empty = formationRetinueIDs.Count(id => id < 1);
        for (int i = 0; i < formationCount; i++)
        {
            GameObject? sign = pluss[i] is { ChildCount: > 0 } plus ? plus.GetChild(0) : null;
            sign?.SetActive(formationRetinueIDs[i] < 1 && empty != 1);
        }
    }

    /// <summary>One frame after creation: each anchor under its plus button, each power label over its anchor.</summary>
    public IEnumerator DelayedSetFormationPosition()
    {
        yield return null;
        for (int i = 0; i < formationCount; i++)
        {
            if (pluss[i] is { } plus && changeFormation != null)
            {
                changeFormation.SetFormationPosition(i, ScreenPointOf(plus));
                if (battlepowerLabels[i] is { } label)
                {
                    Vector3 screen = changeFormation.GetFormationPostionInScreen(i);
                    // The power moves with its caption.
                    GameObject shown = LayoutParts.ValueHolder(label);
                    Vector3 local = FromScreen(shown.Parent, new Vector2(screen.X, screen.Y));
                    shown.Transform.LocalPosition = local with { Y = local.Y - 30f, Z = 0f };
                }
            }
        }
    }

    /// <summary>
    /// A UI object's screen point: its position in the topmost UI object's space, whose origin
    /// is the screen's centre in pixels.
    /// </summary>
    public static Vector2 ScreenPointOf(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        Vector3 p = UISpace.PositionIn(go, Top(go));
        return new Vector2(p.X + (Screen.Width / 2f), p.Y + (Screen.Height / 2f));
    }

    private static Vector3 FromScreen(GameObject? space, Vector2 screen)
    {
        if (space == null)
        {
            return Vector3.Zero;
        }
        GameObject top = Top(space);
        var inTop = new Vector3(screen.X - (Screen.Width / 2f), screen.Y - (Screen.Height / 2f), 0f);
        return UISpace.Convert(top, space, inTop);
    }

    private static GameObject Top(GameObject go)
    {
        GameObject top = go;
        while (top.Parent != null)
        {
            top = top.Parent;
        }
        return top;
    }

    /// <summary>Whether the point lies within the widget's half width and half height, in whole units, of its screen point.</summary>
    private static bool Hits(GameObject target, Vector2 point, bool evenHidden = false)
    {
        UIWidget? widget = target.GetComponent<UIWidget>();
        if (widget == null || (!evenHidden && !target.ActiveInHierarchy))
        {
            return false;
        }
        Vector2 centre = ScreenPointOf(target);
        return MathF.Abs(point.X - centre.X) <= widget.Width / 2 && MathF.Abs(point.Y - centre.Y) <= widget.Height / 2;
    }

    private void SetFlash(string sprite)
    {
        if (dfFlashSprite != null)
        {
            dfFlashSprite.SpriteName = sprite;
        }
    }
}
