using Engine;
using Engine.UI;

/// <summary>
/// The won boss battle's result: stars, a rank mark and the rewards, faded in after the panel's
/// animations. It cannot be closed while animating; its close action runs once per showing.
/// </summary>
public partial class BattleResultPanel : Component
{
    private const float CountDownSeconds = 10f;
    private const float RewardFadeSeconds = 2f;

    public GameObject[] shinningStars = [];
    public GameObject[] resultRankInfos = [];
    public GameObject[] resultRankInfoForDModes = [];
    public Action? OnPanelClosedEvent;
    public bool inCountDown;
    public float targetWaitTime;
    public float accumulatedTime;
    public bool inAnimation;
    public ParticleSystem? theParticleSystemOnWinMark;
    public UIPanel? getRewardPanel;
    public BattleResultPanelRewardItemRoot? theRewardRoot;
    public Animation? secondPartAnimation;
    public List<C_Item> rewardItemListCache = new();

    public void SetBattleResult(int inputBattleResult, Action? inputAction, bool needToCountDown) =>
        SetBattleResult(inputBattleResult, inputAction, needToCountDown, new List<C_Item>());

    public void SetBattleResult(int inputBattleResult, Action? inputAction, bool needToCountDown, List<C_Item> inputRewardItemList)
    {
        OnPanelClosedEvent = inputAction;
        GameObject.SetActive(true);
        if (needToCountDown)
        {
            StartCountDown();
        }
        else
        {
            inCountDown = false;
        }
        for (int i = 0; i < shinningStars.Length; i++)
        {
            shinningStars[i].SetActive(inputBattleResult >= i + 1);
        }
        bool dMode = BattleManager.Instance?.RecentBattleStageTypeCache == BattleStageType.DModeBossStage;
        ShowRankMark(resultRankInfos, dMode ? -1 : inputBattleResult);
        ShowRankMark(resultRankInfoForDModes, dMode ? inputBattleResult : -1);
        StartShowing(inputRewardItemList);
    }

    /// <summary>The peak arena's use: rewards only, stars and marks as they were.</summary>
    public void SetBattleResultForPeakBattle(List<C_Item> inputRewardItemList, Action? inputAction)
    {
        OnPanelClosedEvent = inputAction;
        GameObject.SetActive(true);
        inCountDown = false;
        StartShowing(inputRewardItemList);
    }

    public void StartCountDown()
    {
        inCountDown = true;
        targetWaitTime = CountDownSeconds;
        accumulatedTime = 0f;
    }

    protected override void Update() => CountDown(Time.DeltaTime);

    /// <summary>At the end of the count-down the panel closes, unless it is still animating.</summary>
    public void CountDown(float deltaTime)
    {
        if (!inCountDown)
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime >= targetWaitTime)
        {
            inCountDown = false;
            Hide();
        }
    }

    private void StartShowing(List<C_Item> inputRewardItemList)
    {
        GameObject.GetComponent<Animation>()?.Play();
        inAnimation = true;
        rewardItemListCache = new List<C_Item>(inputRewardItemList);
        if (getRewardPanel != null)
        {
            getRewardPanel.Alpha = 0f;
        }
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }

    // Mark i (counting from 1) is shown when the result equals i.
    private static void ShowRankMark(GameObject[] marks, int result)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i].SetActive(result == i + 1);
        }
    }
}
