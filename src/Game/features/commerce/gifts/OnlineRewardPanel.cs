using Engine;
using Engine.UI;
using morvik;

/// <summary>
/// The new-player reward pop-up, a fixed child of the main UI: shown when the server says the
/// character still has its welcome reward; it stays until a claim succeeds, then closes and
/// starts the first tutorial once its close animation has ended.
/// </summary>
public class OnlineRewardPanel : UIBasePopUpPanel
{
    /// <summary>Cells in the two grids: four each.</summary>
    public const int CellCount = 8;
    private const int FirstTutorial = 1;

    public GameObject? getBtn;

    /// <summary>The template of one reward cell, carrying a <see cref="GeneralItem"/>.</summary>
    public GameObject? itemGo;
    public UIGrid? grid1;
    public UIGrid? grid2;
    public List<GeneralItem> itemList = [];
    public Action? onCloseAnimationFinishedAction;

    protected override void Awake() => BuildCells();

    /// <summary>Makes the eight cells once, four under each grid, each opening its item's tips; binds the get button.</summary>
    public void BuildCells()
    {
        if (itemList.Count > 0 || itemGo == null)
        {
            return;
        }
        if (getBtn?.GetComponent<UIButton>() is { } button)
        {
            button.OnClick.Add(OnGetClick);
        }
        for (int i = 0; i < CellCount; i++)
        {
            GameObject? parent = (i < CellCount / 2 ? grid1 : grid2)?.GameObject;
            GameObject cell = UITools.AddChild(parent ?? GameObject, itemGo);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            if (cell.GetComponent<GeneralItem>() is { } item)
            {
                itemList.Add(item);
                cell.GetComponent<UIButton>()?.OnClick.Add(item.ShowTips);
            }
        }
        itemGo.SetActive(false);
    }

    public void ShowReward(RewardProto? reward)
    {
        if (TutorialManager.Instance is { } tutorial)
        {
            tutorial.theInvisibleMask?.SetActive(false);
            tutorial.theTutorialDialog?.GameObject.SetActive(false);
        }
        PopUp();
        BuildCells();
        List<C_RewardItem> items = ClientClass.S2C_Build_Reward(reward).Items;
        for (int i = 0; i < itemList.Count; i++)
        {
            if (i < items.Count)
            {
                itemList[i].GameObject.SetActive(true);
                itemList[i].ApplyInfo(items[i]);
            }
            else
            {
                itemList[i].Hide();
            }
        }
        grid1?.Reposition();
        grid2?.Reposition();
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>No wait overlay: each press sends one claim.</summary>
    public void OnGetClick() => NetSender.instance.SendOnlineRewardGet();

    /// <summary>The claim succeeded: the pop-up closes, and then the first tutorial starts.</summary>
    public void GetRewardCallback()
    {
        onCloseAnimationFinishedAction = OnCloseBtnCliclkedImpl;
        PlayCloseAnimation();
    }

    public void OnCloseBtnCliclkedImpl()
    {
        GameObject.SetActive(false);
        TutorialManager.Instance?.StartTutorial(FirstTutorial);
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        Action? action = onCloseAnimationFinishedAction;
        onCloseAnimationFinishedAction = null;
        action?.Invoke();
    }
}
