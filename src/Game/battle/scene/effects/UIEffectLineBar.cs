using System.Numerics;
using Engine;

/// <summary>A straight bar whose head runs from the left end to the right, its height read from a curve.</summary>
public sealed class UIEffectLineBar : UIBaseProgress
{
    public Transform? m_transformStart;
    public Transform? m_transformEnd;
    public Transform? m_transformUp;
    public Transform? m_transformDown;
    public AnimationCurve m_animationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Vector3 m_position;

    /// <summary>Moves the head to the fraction given (unclamped, so the curve can be read past the end).</summary>
    public override void SetPercent(float p)
    {
        base.SetPercent(p);
        if (m_transformParticle is null || m_transformStart is null || m_transformEnd is null || m_transformUp is null || m_transformDown is null)
        {
            return;
        }
        float blend = Math.Clamp(p, 0f, 1f);
        float x = float.Lerp(m_transformStart.Position.X, m_transformEnd.Position.X, blend);
        float heightBlend = Math.Clamp(GetCurveVal(p), 0f, 1f);
        float y = float.Lerp(m_transformDown.Position.Y, m_transformUp.Position.Y, heightBlend);
        m_position = new Vector3(x, y, (m_transformSelf ?? Transform).Position.Z);
        m_transformParticle.Position = m_position;
    }

    public float GetCurveVal(float p) => m_animationCurve.Evaluate(p);
}
