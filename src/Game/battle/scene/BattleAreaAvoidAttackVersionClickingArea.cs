/*
 * Turns presses and drags on one path point into calls on the dodge that built it, and shows the
 * looks the dodge asks for. The point keeps no trace state: it passes on its number, and the dodge
 * decides whether that counts and calls back to light, dim or burst it. Init must run first, since
 * input is ignored while there is no owner.
 */
using Engine;
using Engine.UI;

/// <summary>One numbered point of the dodge path: point 1 starts the trace, a drag over a point reaches it.</summary>
public class BattleAreaAvoidAttackVersionClickingArea : Component, IPressHandler, IDragOverHandler
{
    public BattleAreaAvoidAttackVersion? theBAAAV;
    public GameObject? notFirstPtVersion;
    public UISprite? backSprite;
    public UISprite? backSpriteTriggered;
    public GameObject? firstPtVersion;
    public UISprite? backSpriteBig;
    public UISprite? backSrpiteTriggeredBig;
    public UILabel? noLabel;
    public int noCache;
    public ParticleSystem? theParticleSystem;

    public void Init(int inputNo, BattleAreaAvoidAttackVersion inputBAAAV)
    {
        noCache = inputNo;
        theBAAAV = inputBAAAV;
        if (noLabel != null)
        {
            noLabel.Text = inputNo.ToString();
        }
        backSprite?.GameObject.SetActive(true);
        backSpriteTriggered?.GameObject.SetActive(false);
        firstPtVersion?.SetActive(inputNo == 1);
        notFirstPtVersion?.SetActive(inputNo != 1);
        SetToNotActivatedVersion();
        // Stays hidden until PlayBurstEffect, which has to reactivate the object before playing.
        theParticleSystem?.GameObject.SetActive(false);
    }

    /// <summary>The lit look: both triggered sprites shown, both normal ones hidden.</summary>
    public void SetToActivatedVersion() => ShowLit(true);

    public void SetToNotActivatedVersion() => ShowLit(false);

    public void PlayBurstEffect()
    {
        if (theParticleSystem == null)
        {
            return;
        }
        theParticleSystem.GameObject.SetActive(true);
        theParticleSystem.Play();
    }

    public void OnPress(bool pressed)
    {
        if (theBAAAV == null)
        {
            return;
        }
        // Releasing a press begun on any point resets the trace, not just one begun on point 1.
        if (!pressed)
        {
            theBAAAV.CancelAvoid();
        }
        else if (noCache == 1)
        {
            theBAAAV.StartAvoid();
        }
    }

    /// <summary>
    /// With point 2 awaited, a drag over point 3 changes nothing.
    /// </summary>
    public void OnDragOver(GameObject dragged) => theBAAAV?.DragOverGrid(noCache);

    /// <summary>
    /// Switches both sprite pairs, so the caller need not know which root Init left visible.
    /// </summary>
    private void ShowLit(bool lit)
    {
        backSpriteTriggered?.GameObject.SetActive(lit);
        backSrpiteTriggeredBig?.GameObject.SetActive(lit);
        backSprite?.GameObject.SetActive(!lit);
        backSpriteBig?.GameObject.SetActive(!lit);
    }
}
