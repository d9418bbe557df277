using Engine;
using Engine.UI;

// Animation events and closing.
public partial class BattleResultPanel
{
    public void PlayParticle()
    {
        if (theParticleSystemOnWinMark != null)
        {
            theParticleSystemOnWinMark.GameObject.SetActive(true);
            theParticleSystemOnWinMark.Play();
        }
    }

    /// <summary>End of the first clip: the rewards appear and fade in while the second clip plays.</summary>
    public void OnAnimationFinished()
    {
        theParticleSystemOnWinMark?.GameObject.SetActive(false);
        theRewardRoot?.ApplyInfo(rewardItemListCache);
        if (getRewardPanel != null)
        {
            TweenAlpha fade = TweenAlpha.Begin(getRewardPanel.GameObject, RewardFadeSeconds, 1f);
            fade.From = 0f;
        }
        secondPartAnimation?.Play();
    }

    public void OnSecondAnimationFinished() => inAnimation = false;

    public void Show() => GameObject.SetActive(true);

    public void Hide()
    {
        if (!inAnimation)
        {
            Close();
        }
    }

    public void OnMaskClicked() => Hide();

    public void HideWithoutAnimationCheck() => Close();

    private void Close()
    {
        GameObject.SetActive(false);
        OnPanelClosedEvent?.Invoke();
        OnPanelClosedEvent = null;
        if (getRewardPanel != null)
        {
            getRewardPanel.Alpha = 0f;
            TweenAlpha? tween = getRewardPanel.GameObject.GetComponent<TweenAlpha>();
            if (tween != null)
            {
                tween.Enabled = false;
            }
        }
    }
}

/// <summary>Forwards the end of the second clip when its event sits on the clip's own object.</summary>
public class BattleResultPanelSecondAnimationReceiver : Component
{
    public BattleResultPanel? theBattleResultPanel;

    public void OnAnimationFinished() => theBattleResultPanel?.OnSecondAnimationFinished();
}
