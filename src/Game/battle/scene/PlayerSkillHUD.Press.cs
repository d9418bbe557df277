using Engine;
using Engine.UI;

// Press handling: a short press uses the skill, a long one only shows the skill tip.
public partial class PlayerSkillHUD : IPressHandler, IDragOverHandler
{
    public bool isDown;

    /// <summary>Seconds the current press has lasted.</summary>
    public float accumulatedIsDownTime;

    /// <summary>From this press length on the tip shows and a release uses nothing.</summary>
    public float isDownTimeThreshold = 0.5f;

    /// <summary>Uses the skill when the button is enabled and a charge is left; the controller spends the charge.</summary>
    public void HomeMadeClick()
    {
        if (!isEnabled)
        {
            return;
        }
        if (skillID < 0)
        {
            Log.Warning("SkillID < 0");
            return;
        }
        if (playerSkillInfoCache is not { chargeTimes: >= 1 } record)
        {
            Log.Warning("NotCooldDownYet");
            return;
        }
        thePlayerHUD?.OnSkillClicked(record.retinueID, record.skillID, record.isAdvance);
    }

    /// <summary>A press (<paramref name="down"/> true) or release of the button; a release before the threshold uses the skill.</summary>
    public void OnPress(bool down)
    {
        if (isDown && !down && accumulatedIsDownTime < isDownTimeThreshold)
        {
            HomeMadeClick();
        }
        isDown = down;
    }

    /// <summary>The held touch left the button: a later release uses nothing.</summary>
    public void OnDragOut() => isDown = false;

    /// <summary>The held touch came back onto the button; the press time counts afresh.</summary>
    public void OnDragOver()
    {
        isDown = true;
        accumulatedIsDownTime = 0f;
    }

    void IDragOverHandler.OnDragOver(GameObject dragged) => OnDragOver();

    protected override void Update()
    {
        if (isDown)
        {
            accumulatedIsDownTime += Time.DeltaTime;
            if (accumulatedIsDownTime >= isDownTimeThreshold)
            {
                relatedSkillSmallDetailPanel?.GameObject.SetActive(true);
            }
        }
        else
        {
            relatedSkillSmallDetailPanel?.GameObject.SetActive(false);
            accumulatedIsDownTime = 0f;
        }
    }
}
