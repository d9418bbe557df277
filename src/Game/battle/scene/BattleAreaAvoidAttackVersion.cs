using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The dodge mini-game: numbered points on a 3 x 3 grid along a random path, to be traced in
/// order from point 1 before the time (seconds) runs out. The first dodge ever is a tutorial
/// with a guiding finger and no time limit.
/// </summary>
public partial class BattleAreaAvoidAttackVersion : Component
{
    /// <summary>The guide id of the dodge tutorial.</summary>
    public const int DodgeTutorialGuideID = 100;

    /// <summary>Distance between neighbouring grid cells, in UI units.</summary>
    public const float CellPitch = 150;

    /// <summary>Seconds between a completed trace and its success report.</summary>
    public const float SuccessDelay = 0.5f;

    public const int MaxGridNum = 9;

    public GameObject? clickingAreaTemplate;
    public GameObject? avoidAttackGridRoot;
    public List<BattleAreaAvoidAttackVersionClickingArea> avoidAttackGridList = [];
    public int gridNum = 5;
    public GameObject? gridLineTemplate;
    public GameObject? gridLineRoot;
    public List<GridLine> gridLineList = [];
    public BattleAreaAvoidAttackVersionTutorialManager? theTutorialManager;
    public int recentWaitingDragOverNum = 1;
    public UIProgressBar? countDownSlider;
    public float duration;
    public float accumulatedTime;
    public Vector3[] gridLocalPosition = new Vector3[MaxGridNum];
    public AvoidGridRandom avoidGridRandom = new();
    public bool inTutorial;
    public bool isAlreadySuccess;

    /// <summary>Builds a dodge of <paramref name="inputDuration"/> seconds over <paramref name="inputGridNum"/> points (clamped to 1 to 9).</summary>
    public void Init(float inputDuration, int inputGridNum)
    {
        gridNum = Math.Clamp(inputGridNum, 1, MaxGridNum);
        StartDodgeTutorialIfFirst();
        duration = inputDuration;
        accumulatedTime = 0;
        ClearPath();
        for (int cell = 1; cell <= MaxGridNum; cell++)
        {
            gridLocalPosition[cell - 1] = new Vector3((cell - 1) % 3 * CellPitch - CellPitch, (cell - 1) / 3 * CellPitch - CellPitch, 0);
        }
        List<int> path = avoidGridRandom.numRandKai(gridNum);
        // A path cut short by stuck attempts is what the player gets to trace.
        gridNum = path.Count;
        BuildPoints(path);
        BuildLines();
        clickingAreaTemplate?.SetActive(false);
        gridLineTemplate?.SetActive(false);
        recentWaitingDragOverNum = 1;
        if (inTutorial)
        {
            theTutorialManager?.StartTutorial();
        }
        else
        {
            theTutorialManager?.HideTutorial();
        }
        isAlreadySuccess = false;
        ShowRestTime();
    }

    protected override void Update()
    {
        StepCountDown(Time.DeltaTime);
        FollowPointer();
    }

    /// <summary>Counts the frame unless in the tutorial or while the battle is paused.</summary>
    public void StepCountDown(float deltaTime)
    {
        if (inTutorial || BattleManager.Instance is { pauseFlag: > 0 })
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime > duration && !isAlreadySuccess)
        {
            BattleManager.Instance?.AvoidAttackFailed();
        }
        ShowRestTime();
    }

    private void StartDodgeTutorialIfFirst()
    {
        List<int>? guides = GameData.Instance.playerInfo.GuideList;
        if (guides != null && !guides.Contains(DodgeTutorialGuideID))
        {
            inTutorial = true;
            NetSender.instance.SEND_GUIDE_DONE(DodgeTutorialGuideID);
            guides.Add(DodgeTutorialGuideID);
        }
        else
        {
            inTutorial = false;
        }
    }

    private void ClearPath()
    {
        foreach (BattleAreaAvoidAttackVersionClickingArea point in avoidAttackGridList)
        {
            GameObject.Destroy(point.GameObject);
        }
        foreach (GridLine line in gridLineList)
        {
            GameObject.Destroy(line.GameObject);
        }
        avoidAttackGridList.Clear();
        gridLineList.Clear();
    }

    private void BuildPoints(List<int> path)
    {
        if (clickingAreaTemplate == null)
        {
            Log.Warning("The dodge has no point template; no points are built.");
            return;
        }
        for (int number = 1; number <= path.Count; number++)
        {
            GameObject copy = GameObject.Instantiate(clickingAreaTemplate, avoidAttackGridRoot ?? GameObject);
            copy.Name = "Grid" + number;
            copy.SetActive(true);
            BattleAreaAvoidAttackVersionClickingArea point = copy.GetComponent<BattleAreaAvoidAttackVersionClickingArea>()
                ?? copy.AddComponent<BattleAreaAvoidAttackVersionClickingArea>();
            point.Init(number, this);
            copy.Transform.LocalPosition = gridLocalPosition[path[number - 1] - 1];
            avoidAttackGridList.Add(point);
        }
    }

    private void BuildLines()
    {
        if (gridLineTemplate == null)
        {
            if (gridNum > 1)
            {
                Log.Warning("The dodge has no line template; the path is drawn without lines.");
            }
            return;
        }
        for (int number = 1; number < avoidAttackGridList.Count; number++)
        {
            GameObject copy = GameObject.Instantiate(gridLineTemplate, gridLineRoot ?? GameObject);
            copy.Name = "GridLine" + number;
            copy.SetActive(false);
            gridLineList.Add(copy.GetComponent<GridLine>() ?? copy.AddComponent<GridLine>());
        }
    }

    private void ShowRestTime() => countDownSlider?.Set(duration > 0 ? (duration - accumulatedTime) / duration : 0);
}
