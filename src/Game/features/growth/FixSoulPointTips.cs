/*
 * Switches the marks, tip and effects of a single soul point. FixSoulLightPathStatus decides the
 * state and calls Boooom for a point just lit, while the tip opens and closes by the player's taps
 * alone, whatever the state.
 */
using System.Collections;
using Engine;

/// <summary>One point of the light path: its three marks (one shown), its tip, its steady effect and the burst when lit.</summary>
public class FixSoulPointTips : Component
{
    public const float BurstSeconds = 1.5f;

    public enum PointState
    {
        Locked,
        Frontier,
        Activated,
    }

    public GameObject? activatedTalentMark;
    public GameObject? frontierTalentMark;
    public GameObject? lockedTalentMark;
    public GameObject? tipsShowObj;
    public GameObject? staticFx;
    public ParticleSystem? BoomLightFx;

    public void SetState(PointState state)
    {
        activatedTalentMark?.SetActive(state == PointState.Activated);
        frontierTalentMark?.SetActive(state == PointState.Frontier);
        lockedTalentMark?.SetActive(state == PointState.Locked);
    }

    public void OnTipsShowClick() => tipsShowObj?.SetActive(true);

    public void HideTipsShow() => tipsShowObj?.SetActive(false);

    public void Boooom()
    {
        if (BoomLightFx == null)
        {
            return;
        }
        BoomLightFx.GameObject.SetActive(true);
        BoomLightFx.Play();
        // The routine switches the burst object off after BurstSeconds, so the effect needs no
        // call from outside to end.
        StartRoutine(HideBoomLight());
    }

    private IEnumerator HideBoomLight()
    {
        // Control returns to the caller here, and the rest runs 1.5 seconds later.
        yield return Wait.Seconds(BurstSeconds);
        BoomLightFx?.GameObject.SetActive(false);
    }
}
