using Engine;

/// <summary>
/// The wait-for-server overlay: an input blocker at once, then a solid panel and a turning wait
/// mark after thresholds set in the scene.
/// </summary>
public class WaitingServerPanel : Component
{
    public GameObject? inputBlocker;
    public GameObject? solidPanel;
    public GameObject? waitMark;
    public float solidPanelDelay = 1f;
    public float waitMarkDelay = 1f;
    public float elapsed;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show()
    {
        GameObject.SetActive(true);
        elapsed = 0f;
        inputBlocker?.SetActive(true);
        solidPanel?.SetActive(false);
        waitMark?.SetActive(false);
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        solidPanel?.SetActive(false);
        inputBlocker?.SetActive(false);
        waitMark?.SetActive(false);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= solidPanelDelay && solidPanel is { ActiveSelf: false })
        {
            solidPanel.SetActive(true);
            inputBlocker?.SetActive(false);
        }
        if (elapsed >= waitMarkDelay)
        {
            waitMark?.SetActive(true);
        }
    }
}
