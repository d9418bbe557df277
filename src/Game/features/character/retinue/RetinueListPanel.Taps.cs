using Engine;

public partial class RetinueListPanel
{
    private const int ComposeTitleKey = 71;
    private const int ComposeContentKey = 72;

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

    /// <summary>The row showing the companion of that id, else the first row.</summary>
    public Transform? GetTransformForRetinueID(int inputRetinueID) =>
        RowTransform(e => e.retinue?.ItemID == inputRetinueID);

    /// <summary>The row showing the fragment of that id, else the first row.</summary>
    public Transform? GetTransformForRetinueCrackID(int inputRetinueCrackID) =>
        RowTransform(e => e.IsFragment && e.crackID == inputRetinueCrackID);

    public void Tutorial38_SimulateClickOnRetinueID2() => OnRetinuePropClicked(GameData.Instance.playerInfo.GetRetinue(2));

    public void Tutorial66_SimulateClickOnRetinueID3() => OnRetinuePropClicked(GameData.Instance.playerInfo.GetRetinue(3));

    public void Tutorial133_SimulateClickOnFirstRetinue()
    {
        C_Retinue? first = Entries.FirstOrDefault(e => e.retinue != null)?.retinue;
        if (first == null)
        {
            TutorialManager.Instance.EndTutorial();
            return;
        }
        OnRetinuePropClicked(first);
    }

    private Transform? RowTransform(Func<RetinueListEntry, bool> match)
    {
        if (theRetinuePropRoot == null || theRetinuePropRoot.ChildCount == 0)
        {
            return null;
        }
        List<RetinueListRetinueProp> rows = theRetinuePropRoot.GetComponentsInChildren<RetinueListRetinueProp>(true);
        RetinueListRetinueProp? hit = rows.FirstOrDefault(r => r.entry != null && match(r.entry));
        return (hit?.GameObject ?? theRetinuePropRoot.GetChild(0)).Transform;
    }
}
