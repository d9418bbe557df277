using Engine;
using Engine.UI;

/// <summary>
/// The world-broadcast marquee, kept across scene loads: every few idle seconds it asks the
/// broadcast queue for the most overdue line and scrolls it across the top; a line asks for the
/// next one once its right end has passed the left edge.
/// </summary>
public class BroadCastManager : Component
{
    public static BroadCastManager? Instance { get; internal set; }

    public GameObject? blackBack;
    public GameObject? broadCastContentRoot;
    public GameObject? broadCastPropTemplate;
    public int recentInAnimationNum;
    public float timeTreshold = 5f;
    public float accumulatedTime;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (recentInAnimationNum != 0)
        {
            accumulatedTime = 0;
        }
        else
        {
            accumulatedTime += Time.DeltaTime;
            if (accumulatedTime > timeTreshold)
            {
                accumulatedTime = 0;
                AskForNewBroadCast();
            }
        }
        blackBack?.SetActive(recentInAnimationNum != 0);
    }

    public void AskForNewBroadCast()
    {
        if (GameData.Instance.GetNewBroadCast() is not { } broadcast || broadCastContentRoot == null || broadCastPropTemplate == null)
        {
            return;
        }
        GameObject line = UITools.AddChild(broadCastContentRoot, broadCastPropTemplate);
        line.SetActive(true);
        recentInAnimationNum++;
        line.GetComponent<BroadCastProp>()?.ApplyInfo(broadcast);
    }

    public void OnBroadCastFinished()
    {
        recentInAnimationNum--;
        if (recentInAnimationNum == 0)
        {
            AskForNewBroadCast();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    internal static void ResetInstance() => Instance = null;
}
