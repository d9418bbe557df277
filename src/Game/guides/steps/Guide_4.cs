using Engine;
using Engine.UI;

/// <summary>Taps the enemy: every tap deals click damage; the third moves the tutorial on.</summary>
public class Guide_4 : Component, IClickHandler
{
    private const int TapsToAdvance = 3;

    /// <summary>Taps seen on this guide object.</summary>
    public int clickedTimes;

    protected override void Awake() => clickedTimes = 0;

    public void OnClick()
    {
        if (!GuideStep.Battle(this, out BattleManager? battle))
        {
            return;
        }
        battle.OnNormalVersionClick(1, true, 1.0f, true);
        clickedTimes++;
        if (clickedTimes >= TapsToAdvance && GuideStep.Guard())
        {
            GuideStep.Now();
        }
    }
}
