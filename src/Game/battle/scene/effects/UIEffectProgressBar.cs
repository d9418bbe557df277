using System.Numerics;

/// <summary>A ring bar whose head turns around the world up axis as the fraction grows.</summary>
public sealed class UIEffectProgressBar : UIBaseProgress
{
    public float m_angle;
    public Quaternion m_rotation = Quaternion.Identity;

    public override void SetPercent(float p)
    {
        base.SetPercent(p);
        m_angle = m_precitent * 360f;
        if (m_transformParticle is null)
        {
            return;
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, m_angle * MathF.PI / 180f);
        m_rotation = Quaternion.Concatenate(turn, (m_transformSelf ?? Transform).Rotation);
        m_transformParticle.Rotation = m_rotation;
    }
}
