/*
 * Controls which in-guild page is in front and passes updates on to the pages. Setting
 * RecentState, or calling ApplyInfo on entry, leads to ApplyState, which shows the page and has it
 * draw itself. The altar is the exception: ApplyState only sends a request, and
 * HandleUnionDonateGetInfo shows that page when the reply comes. Alert marks, guild gold and guild
 * experience have update methods of their own, which leave the current page in place.
 */
using Engine;

/// <summary>
/// The in-guild view: the main page and the affairs, altar, shop and boss pages, one at a time,
/// with the red marks of the four guild functions and the description pop-up. Its data is the
/// cached guild detail; the view keeps only its state.
/// </summary>
public class GuildPanelAlreadyInGuildRoot : Component
{
    public GuildPanelMainRoot? mainRoot;
    public GuildPanelAffairRoot? guildAffairRoot;
    public GuildPanelAltarRoot? guildAltarRoot;
    public GuildPanelShopRoot? guildShopRoot;
    public GuildPanelBossRoot? guildBossRoot;

    /// <summary>
    /// The empty defaults let UpdateSAM run even when no marks have been assigned.
    /// </summary>
    public SingleAlertMark[] affairSingleAlertMarks = [];
    public SingleAlertMark[] altarSingleAlertMarks = [];
    public SingleAlertMark[] shopSingleAlertMarks = [];
    public SingleAlertMark[] guildBossSingleAlertMarks = [];

    public UIBasePopUpPanel? descriptionPopUp;
    public GameObject? guildMainDescription;
    public GameObject? guildAltarDescription;
    public GameObject? guildBossDescription;

    public GuildState recentState = GuildState.NoneState;

    public GuildState RecentState
    {
        get => recentState;
        // Assigning the current state again still redraws its page, or repeats the altar request.
        set
        {
            recentState = value;
            ApplyState();
        }
    }

    /// <summary>After a guild boss battle the boss page opens once; otherwise the main page.</summary>
    public void ApplyInfo()
    {
        LoadingManager loading = LoadingManager.Instance;
        if (loading.targetPanelAfterLoadToMainScene == FadeToAfterLoadMainScene.GuildBossState)
        {
            // Clearing the target is what makes the boss page open only once. Otherwise each later
            // entry would land there too.
            loading.targetPanelAfterLoadToMainScene = FadeToAfterLoadMainScene.None;
            recentState = GuildState.BossState;
        }
        else
        {
            // The field is set here, not the property, so that ApplyState runs once, at the end.
            recentState = GuildState.MainState;
        }
        ApplyState();
        UpdateSAM();
    }

    /// <summary>
    /// NoneState has no case, so it leaves the pages as they are.
    /// </summary>
    public void ApplyState()
    {
        switch (recentState)
        {
            case GuildState.MainState:
                ShowOnly(GuildState.MainState);
                mainRoot?.ApplyInfo();
                break;
            case GuildState.AffairState:
                ShowOnly(GuildState.AffairState);
                guildAffairRoot?.ApplyInfo();
                break;
            case GuildState.AltarState:
                // The page in front stays until the donation info arrives.
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_GET_UNION_DONATE_INFO();
                break;
            case GuildState.ShopState:
                ShowOnly(GuildState.ShopState);
                guildShopRoot?.ApplyInfo();
                break;
            case GuildState.BossState:
                ShowOnly(GuildState.BossState);
                guildBossRoot?.ApplyInfo();
                break;
        }
    }

    /// <summary>
    /// Second half of opening the altar. The page is activated before it is filled, and recentState
    /// already holds AltarState from the click that led to the request.
    /// </summary>
    public void HandleUnionDonateGetInfo(C_UnionDonateInfoResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        ShowOnly(GuildState.AltarState);
        guildAltarRoot?.ApplyInfoImpl(response);
    }

    /// <summary>Each function's marks follow its flag in the store.</summary>
    public void UpdateSAM()
    {
        GameData store = GameData.Instance;
        ApplyMarks(affairSingleAlertMarks, store.guildAffairAlert);
        ApplyMarks(altarSingleAlertMarks, store.guildAltarAlert);
        ApplyMarks(shopSingleAlertMarks, store.guildShopAlert);
        ApplyMarks(guildBossSingleAlertMarks, store.guildBossAlert);
    }

    /// <summary>
    /// Hidden pages are updated as well, so they need no redraw for this later. The affairs page
    /// has no such method and is left out.
    /// </summary>
    public void UpdateUnionGold()
    {
        mainRoot?.UpdateUnionGold();
        guildAltarRoot?.UpdateUnionGold();
        guildShopRoot?.UpdateUnionGold();
        guildBossRoot?.UpdateUnionGold();
    }

    /// <summary>
    /// Only the main, altar and boss pages carry the level bar, so the shop is not called here.
    /// </summary>
    public void UpdateUnionExp()
    {
        mainRoot?.UpdateUnionExp();
        guildAltarRoot?.UpdateUnionExp();
        guildBossRoot?.UpdateUnionExp();
    }

    public void OnGuildMainDescriptionBtnClicked() => ShowDescription(guildMainDescription);

    public void OnGuildAltarDescriptionBtnClicked() => ShowDescription(guildAltarDescription);

    public void OnGuildBossDescriptionBtnClicked() => ShowDescription(guildBossDescription);

    public void OnDescriptionPopUpClosed() => descriptionPopUp?.GameObject.SetActive(false);

    /// <summary>
    /// The part to show is found by reference: passing guildAltarDescription turns that one on and
    /// the other two off. A null part hides all that exist.
    /// </summary>
    private void ShowDescription(GameObject? part)
    {
        if (descriptionPopUp == null)
        {
            return;
        }
        descriptionPopUp.GameObject.SetActive(true);
        descriptionPopUp.PlayPopUpAnimation();
        guildMainDescription?.SetActive(part == guildMainDescription);
        guildAltarDescription?.SetActive(part == guildAltarDescription);
        guildBossDescription?.SetActive(part == guildBossDescription);
    }

    /// <summary>
    /// The page's number is its index in this array, so the order must follow GuildState. Adding a
    /// page means extending both together.
    /// </summary>
    private void ShowOnly(GuildState page)
    {
        Component?[] pages = [mainRoot, guildAffairRoot, guildAltarRoot, guildShopRoot, guildBossRoot];
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i]?.GameObject.SetActive(i == (int)page);
        }
    }

    private static void ApplyMarks(SingleAlertMark[] marks, int flag)
    {
        foreach (SingleAlertMark mark in marks)
        {
            // The flag works as a threshold, not a count: 1 and 5 show the same mark, while 0 or
            // less hides it.
            if (flag >= 1)
            {
                mark.ApplyInfo(true);
            }
            else
            {
                mark.Hide();
            }
        }
    }
}
