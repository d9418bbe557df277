/*
 * Holds the working copy of the peak line-up and steers the page between its formation view, bond
 * view, pop-ups and the wait for a fight. ApplyInfo fills the two id arrays from the player's
 * stored list, edits change them in place, and Get2In1Formation joins them again for sending.
 * ReceivePeakFormationChange then compares the stored list with the arrays and rebuilds when they
 * differ, or waits for OnEnable when the page is hidden. ChangeInnerState decides what is visible,
 * while Update brings the page back when a pop-up vanishes on its own. The isForFetter flag links
 * a click on a place to the later pick in the companion list.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The editor of the peak line-up: six formation places shown as models on a small field (at
/// most five filled) and five bond ("fetter") places whose companions count for the peak bonds.
/// Both travel as one list of eleven places and every change is sent at once; the server's
/// reply is the line-up of record. The page also shows the eight peak attributes, and in debug
/// builds a test fight against any player id.
/// </summary>
public partial class PVPFormationPanel : Component
{
    /// <summary>
    /// Also the offset of the bond places in the joint numbering: joint id 6 is bond place 0 and id
    /// 10 is bond place 4.
    /// </summary>
    public const int formationCount = 6;
    public const int fetterCount = 5;
    /// <summary>
    /// One less than the number of places, so at least one formation place is meant to stay empty.
    /// </summary>
    public const int MostInFormation = 5;

    public Camera? uicamera2;
    public GameObject? battlepowerRoot;
    public UILabel?[] battlepowerLabels = new UILabel?[formationCount];
    public UILabel? SRLabel;
    public UILabel? ARLabel;
    public UILabel? HRLabel;
    public UILabel? CRLabel;
    public UILabel? GPLabel;
    public UILabel? DRLabel;
    public UILabel? ERLabel;
    public UILabel? WRLabel;
    public GameObject? downFormation;
    public UISprite? dfFlashSprite;
    public UILabel? setInfoLabel;
    public UILabel? fetterNumLabel;
    public PVPChangeFormation? changeFormation;
    public GameObject? fetterBtn;
    public GameObject? autoSelectBtn;
    public UILabel? titleLabel;
    public GameObject? topRetinueRoot;
    public GameObject? centerRootFormation;
    public GameObject? centerRootFetter;
    public UILabel? fetterLabel;
    public RetinueInfoPopUp? retinueInfoPopUpPanel;
    public PeakAttributePopUpRoot? peakAttributePopUpRoot;
    public GameObject?[] pluss = new GameObject?[formationCount];
    /// <summary>
    /// Indexed by place, with the companion's id as value; anything below 1 counts as empty.
    /// </summary>
    public int[] formationRetinueIDs = new int[formationCount];
    public EntourageSingleDetailFetter?[] retinueDetails = new EntourageSingleDetailFetter?[fetterCount];
    public int[] fetterRetinueIDs = new int[fetterCount];
    public InnerState currentState;
    /// <summary>
    /// Tells ChangeRetinue which array its index belongs to. It is set when the list or a
    /// companion's pop-up is opened, and by the automatic choice.
    /// </summary>
    public bool isForFetter;
    public int totalSetNum;
    public int reachedSetNum;
    /// <summary>
    /// Set when a server reply arrives while the page is inactive; the next OnEnable applies the
    /// stored line-up and clears it.
    /// </summary>
    public bool needToReApply;
    public GameObject? titleGO;
    public GameObject? fightGO;
    public UIInputField? enemyplayerid;
    /// <summary>
    /// The state to go back to when the attribute pop-up runs its close action.
    /// </summary>
    public InnerState storedState;

    public enum InnerState
    {
        MainState = 0,
        PopUpState = 1,
        FetterState = 2,
        WaitServerState = 3,
    }

    private bool created;

    protected override void Awake()
    {
        // Keeps the set-up, with its delayed positioning routine, from running a second time.
        if (created)
        {
            return;
        }
        created = true;
        titleGO?.SetActive(!GameDefine.DEBUG_MODE);
        fightGO?.SetActive(GameDefine.DEBUG_MODE);
        // MainState is the enum's zero value and so the field's default, and ChangeInnerState
        // ignores a change to the current state. Starting from FetterState makes the next call
        // really lay out the main page.
        currentState = InnerState.FetterState;
        ChangeInnerState(InnerState.MainState);
        StartRoutine(DelayedSetFormationPosition());
    }

    protected override void OnEnable()
    {
        // The attributes are redrawn on each enabling, while the arrays are rebuilt only if a
        // reply was missed.
        Refresh8Attributes();
        if (needToReApply)
        {
            needToReApply = false;
            ApplyInfo();
        }
    }

    /// <summary>Rebuilds both arrays from the stored line-up; a sixth filled formation place is dropped.</summary>
    public void ApplyInfo()
    {
        // New arrays start at 0, so a place absent from the stored list ends up empty instead of
        // keeping its old companion.
        formationRetinueIDs = new int[formationCount];
        fetterRetinueIDs = new int[fetterCount];
        foreach (C_RetinueFormation place in GameData.Instance.playerInfo.peakFormationList)
        {
            if (place.formationID is >= 0 and < formationCount)
            {
                formationRetinueIDs[place.formationID] = place.retinueID;
            }
            else if (place.formationID is >= formationCount and < formationCount + fetterCount)
            {
                // Joint ids 6 to 10 map to bond places 0 to 4, so id 8 lands in slot 2.
                fetterRetinueIDs[place.formationID - formationCount] = place.retinueID;
            }
            else
            {
                Log.Error("巅峰战阵型超出范围 index = " + place.formationID.ToString(CultureInfo.InvariantCulture));
            }
        }
        if (formationRetinueIDs.All(id => id > 0))
        {
            // Only the working copy is trimmed here; the stored list stays as it is and nothing is
            // sent.
            formationRetinueIDs[formationCount - 1] = 0;
        }
        // The views below read the arrays, so they are redrawn only after these are filled and
        // trimmed.
        changeFormation?.ApplyInfo();
        RefreshRetinueBattlePower();
        RefreshPluss();
        ApplyInfoFetter();
        Refresh8Attributes();
        RefreshSetInfoLabel();
    }

    /// <summary>The eleven places: formation places 0 to 5, then bond places as 6 to 10.</summary>
    public List<C_RetinueFormation> Get2In1Formation()
    {
        // All eleven entries are created with formationID equal to their list position, which is
        // why the loops below can address them by index. Empty places stay in the list, so whoever
        // reads it must check retinueID.
        var places = Enumerable.Range(0, formationCount + fetterCount).Select(id => new C_RetinueFormation { formationID = id }).ToList();
        for (int i = 0; i < formationCount; i++)
        {
            if (formationRetinueIDs[i] > 0)
            {
                places[i].retinueID = formationRetinueIDs[i];
            }
        }
        for (int i = 0; i < fetterCount; i++)
        {
            if (fetterRetinueIDs[i] > 0)
            {
                places[formationCount + i].retinueID = fetterRetinueIDs[i];
            }
        }
        return places;
    }

    /// <summary>
    /// Formation ids come first, then bond ids. Empty places are left out, so a position in this
    /// list is not a place id.
    /// </summary>
    public List<int> Get2In1RetinueIDs() => [.. formationRetinueIDs.Where(id => id > 0), .. fetterRetinueIDs.Where(id => id > 0)];

    /// <summary>
    /// Sends the whole line-up, not just the changed place, so the arrays must be up to date before
    /// the call.
    /// </summary>
    public void SendFormationToServer() => NetSender.instance.SendPeakFormationChange(Get2In1Formation());

    /// <summary>The server's line-up: a difference from the working copy rebuilds, a confirmation only redraws the numbers.</summary>
    public void ReceivePeakFormationChange()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            // An inactive page is not redrawn now; the stored line-up is picked up on the next
            // OnEnable.
            needToReApply = true;
            return;
        }
        if (CheckFormationDifferent())
        {
            ApplyInfo();
        }
        else
        {
            // The places already match, so the models and bond places need no rebuilding.
            RefreshRetinueBattlePower();
        }
        Refresh8Attributes();
    }

    /// <summary>
    /// Looks up each stored entry among the working places and reports a difference when one has no
    /// match in both place id and companion id. The order of the stored list does not matter.
    /// </summary>
    public bool CheckFormationDifferent()
    {
        List<C_RetinueFormation> current = Get2In1Formation();
        return GameData.Instance.playerInfo.peakFormationList
            .Any(stored => !current.Any(place => place.formationID == stored.formationID && place.retinueID == stored.retinueID));
    }

    public void ChangeInnerState(InnerState state)
    {
        // A repeated state does no work, so this call cannot be used to redraw the current page.
        if (state == currentState)
        {
            return;
        }
        currentState = state;
        switch (state)
        {
            case InnerState.MainState:
                ShowPage(models: true, fetterPage: false);
                SetText(titleLabel, LSCManager.GetLS(LSInfo.巅峰阵容));
                RefreshRetinueBattlePower();
                break;
            case InnerState.FetterState:
                ShowPage(models: false, fetterPage: true);
                SetText(titleLabel, LSCManager.GetLS(LSInfo.巅峰伙伴));
                // Measured once the page has been switched on, from the text the label holds at
                // that moment.
                FitBondListTouchArea();
                ApplyInfoFetter();
                break;
            // Pop-up and server wait take the models, their power labels and the remove area away.
            // The title, buttons and page roots keep the look of the page beneath.
            default:
                changeFormation?.GameObject.SetActive(false);
                battlepowerRoot?.SetActive(false);
                downFormation?.SetActive(false);
                break;
        }
    }

    /// <summary>The bond list's touch area takes the size of the text it printed.</summary>
    private void FitBondListTouchArea()
    {
        // Without a label or a collider on it there is nothing to fit.
        if (setInfoLabel?.GameObject.GetComponent<BoxCollider>() is not { } box)
        {
            return;
        }
        System.Numerics.Vector2 size = setInfoLabel.PrintedSize;
        System.Numerics.Vector2 pivot = setInfoLabel.Pivot.Relative();
        // The label's origin is its pivot, so the box centre moves by the distance from pivot to
        // middle. A relative pivot of (0, 1) with text 200 by 100 gives a centre of (100, -50); a
        // pivot of (0.5, 0.5) gives no shift.
        box.Center = new System.Numerics.Vector3((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y, 0);
        box.Size = new System.Numerics.Vector3(size.X, size.Y, 0);
    }

    public void FadeInnerStateToMain() => ChangeInnerState(InnerState.MainState);

    public void FadeInnerStateToFetter() => ChangeInnerState(InnerState.FetterState);

    public void ReturnBtnClick()
    {
        // Return steps from the bond page to the main page, and from there leaves the panel.
        // During a pop-up or a server wait it does nothing.
        switch (currentState)
        {
            case InnerState.FetterState:
                ChangeInnerState(InnerState.MainState);
                break;
            case InnerState.MainState:
                UIMain.Instance?.ReturnToLastUIState();
                break;
        }
    }

    public void PlusBtn1Click() => PlusBtnClick(0);

    public void PlusBtn2Click() => PlusBtnClick(1);

    public void PlusBtn3Click() => PlusBtnClick(2);

    public void PlusBtn4Click() => PlusBtnClick(3);

    public void PlusBtn5Click() => PlusBtnClick(4);

    public void PlusBtn6Click() => PlusBtnClick(5);

    /// <summary>
    /// An empty place opens the companion list to fill it, a filled one opens the pop-up of its
    /// companion. Indexes outside 0 to 5 are ignored.
    /// </summary>
    public void PlusBtnClick(int index)
    {
        if (index is < 0 or >= formationCount)
        {
            return;
        }
        int id = formationRetinueIDs[index];
        if (id < 1)
        {
            FadeToRetinueListPanelForChangingPVPFormation(index, false);
            return;
        }
        FadeToRetinuePopUpPanel(GameData.Instance.playerInfo.GetRetinue(id), index, false);
    }

    public void FadeToRetinueListPanelForChangingPVPFormation(int index, bool forFetter)
    {
        // Must be set before the list opens, since the list is given only the index, and place 2
        // exists in both arrays.
        isForFetter = forFetter;
        UIMain.Instance?.FadeToRetinueListPanelForChangingPVPFormation(index);
    }

    public void FadeToRetinuePopUpPanel(C_Retinue retinue, int index, bool forFetter)
    {
        isForFetter = forFetter;
        // The panel's own pop-up is preferred, with the main UI's shared one as fallback. If
        // neither exists, the state still changes to PopUpState.
        RetinueInfoPopUp? popUp = retinueInfoPopUpPanel ?? UIMain.Instance?.theRetinueInfoPopUp;
        // The close action leads back to the page the companion was opened from.
        popUp?.ApplyInfo(retinue, index, forFetter ? FadeInnerStateToFetter : FadeInnerStateToMain);
        openPopUp = popUp?.GameObject;
        // Remembered for Update, in case the pop-up goes away without running that close action.
        popUpReturn = forFetter ? InnerState.FetterState : InnerState.MainState;
        ChangeInnerState(InnerState.PopUpState);
    }

    public void OnPeakAttributePopUpClick() => FadeToAttributePopUpPanel();

    public void FadeToAttributePopUpPanel()
    {
        // Taken before ChangeInnerState overwrites currentState; otherwise closing would lead back
        // to PopUpState itself.
        storedState = currentState;
        peakAttributePopUpRoot?.ApplyInfo(AttributePopUpPanelClosed);
        openPopUp = peakAttributePopUpRoot?.GameObject;
        popUpReturn = storedState;
        ChangeInnerState(InnerState.PopUpState);
    }

    public void AttributePopUpPanelClosed() => ChangeInnerState(storedState);

    /// <summary>
    /// The figures are calculated by the player info object, and the panel's working arrays are not
    /// passed to it.
    /// </summary>
    public void Refresh8Attributes()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        SetText(SRLabel, Whole(p.CalculatePVPSR()));
        SetText(ARLabel, Whole(p.CalculatePVPAR()));
        SetText(HRLabel, Whole(p.CalculatePVPHR()));
        SetText(CRLabel, Whole(p.CalculatePVPCR()));
        SetText(GPLabel, Whole(p.CalculatePVPGP()));
        SetText(DRLabel, Whole(p.CalculatePVPDR()));
        SetText(ERLabel, Whole(p.CalculatePVPER()));
        SetText(WRLabel, Whole(p.CalculatePVPWR()));
    }

    /// <summary>The test fight against a typed player id; its controls show in debug builds only.</summary>
    public void fight()
    {
        // A missing input field gives null, which fails to parse just like empty text, so no
        // request is sent.
        if (!int.TryParse(enemyplayerid?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
        {
            Log.Error("请输入正确的玩家id,一个int");
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakFightStart(id);
        ChangeInnerState(InnerState.WaitServerState);
    }

    // A pop-up that closed without running its close action (its own close button) must not
    // leave the page without its models: the page it came from is restored.
    private GameObject? openPopUp;
    /// <summary>
    /// Valid only together with openPopUp, and set along with it before PopUpState is entered.
    /// </summary>
    private InnerState popUpReturn;

    protected override void Update()
    {
        // A pop-up closed through its action has already changed the state, so this test fails and
        // the page is not restored twice. With no pop-up object recorded there is nothing to
        // watch, and the state stays.
        if (currentState == InnerState.PopUpState && openPopUp != null && !openPopUp.ActiveInHierarchy)
        {
            openPopUp = null;
            ChangeInnerState(popUpReturn);
        }
    }

    /// <summary>
    /// The two flags are separate because the model field and the bond controls are distinct
    /// objects. The formation's centre root follows the bond page's flag, reversed.
    /// </summary>
    private void ShowPage(bool models, bool fetterPage)
    {
        changeFormation?.GameObject.SetActive(models);
        battlepowerRoot?.SetActive(models);
        fetterBtn?.SetActive(models);
        autoSelectBtn?.SetActive(fetterPage);
        topRetinueRoot?.SetActive(fetterPage);
        centerRootFetter?.SetActive(fetterPage);
        centerRootFormation?.SetActive(!fetterPage);
        if (!models)
        {
            // The remove area is only ever hidden here; showing the models does not bring it up.
            downFormation?.SetActive(false);
        }
    }

    /// <summary>
    /// Invariant formatting keeps the digits and sign the same under any system language.
    /// </summary>
    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
