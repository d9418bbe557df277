using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

public partial class RetinueListPanel
{
    private const int ComposeTitleKey = 71;
    private const int ComposeContentKey = 72;
    private const float SpringUpDelaySeconds = 0.1f;

    /// <summary>Browse opens the detail; a main slot sends the change; a formation slot hands the pick back.</summary>
    public void OnRetinuePropClicked(C_Retinue retinue)
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        if (targetFormationRetinueSlotNumCache >= 0)
        {
            main.ReturnToLastUIState();
            if (isNew)
            {
                main.pvpFormationPanel?.ChangeRetinue(targetFormationRetinueSlotNumCache, retinue);
            }
            else
            {
                main.theBattleSimulationPanel?.ChangeRetinue(targetFormationRetinueSlotNumCache, retinue.ItemID);
            }
        }
        else if (targetRetinueSlotNumCache >= 0)
        {
            Log.Warning("Send_RetinueInBattle formationID = " + targetRetinueSlotNumCache + " retinueID = " + retinue.ItemID);
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.Send_RetinueInBattle(targetRetinueSlotNumCache, retinue.ItemID);
        }
        else
        {
            main.FadeToRetinueDetailPanelNoTop(retinue);
        }
    }

    /// <summary>Asks before composing; the crack id is not needed, the companion names its fragment.</summary>
    public void OnRetinuePropClickedForRetinueCompose(int crackID, int retinueID)
    {
        targetRetinueIDCache = retinueID;
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinueID);
        string content = TextFormat.Format(LSCManager.GetLS((LSInfo)ComposeContentKey), row.prefix + row.name, row.needCrackNum);
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS((LSInfo)ComposeTitleKey), content, RetinueComposeImple, null);
    }

    public void RetinueComposeImple()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueCompose(targetRetinueIDCache);
    }

    /// <summary>The row showing the companion of that id (scrolled to), else the first row.</summary>
    public Transform? GetTransformForRetinueID(int inputRetinueID) =>
        RowTransform(e => e.targetRetinue?.ItemID == inputRetinueID);

    /// <summary>The row showing the fragment of that id (scrolled to), else the first row.</summary>
    public Transform? GetTransformForRetinueCrackID(int inputRetinueCrackID) =>
        RowTransform(e => e.targetRetinue == null && e.crackID == inputRetinueCrackID);

    public void Tutorial38_SimulateClickOnRetinueID2() => OnRetinuePropClicked(GameData.Instance.playerInfo.GetRetinue(2));

    public void Tutorial66_SimulateClickOnRetinueID3() => OnRetinuePropClicked(GameData.Instance.playerInfo.GetRetinue(3));

    public void Tutorial133_SimulateClickOnFirstRetinue()
    {
        C_Retinue? first = Entries.FirstOrDefault(e => e.targetRetinue != null)?.targetRetinue;
        if (first == null)
        {
            TutorialManager.Instance.EndTutorial();
            return;
        }
        OnRetinuePropClicked(first);
    }

    // Rows count in pool order, those without an entry skipped; the first is never scrolled to.
    private Transform? RowTransform(Func<RetinueListItemPropData, bool> match)
    {
        ImprovedUICustomProp?[] rows = theRetinuePropRoot?.propObejctArray ?? [];
        int passed = 0;
        foreach (ImprovedUICustomProp? row in rows)
        {
            if (row?.RelatedPropData is not RetinueListItemPropData entry)
            {
                continue;
            }
            if (match(entry))
            {
                if (passed > 0)
                {
                    StartRoutine(DelayedSpringUp(passed));
                }
                return row.Transform;
            }
            passed++;
        }
        return rows.Length > 0 ? rows[0]?.Transform : null;
    }

    /// <summary>After 0.1 s moves the list down by n rows less 100, then holds it within its bounds.</summary>
    public IEnumerator DelayedSpringUp(int n)
    {
        yield return Wait.Seconds(SpringUpDelaySeconds);
        UIScrollView? view = theRetinuePropRoot?.theScrollView;
        float h = theRetinuePropRoot?.propObejctArray.FirstOrDefault()?.GetComponent<BoxCollider>()?.Size.Y ?? 0f;
        if (view != null)
        {
            view.MoveRelative(new Vector3(0f, (n * h) - 100f, 0f));
            view.RestrictWithinBounds(true);
        }
    }
}
