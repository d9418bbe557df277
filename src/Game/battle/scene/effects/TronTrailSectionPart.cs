using System.Numerics;

/// <summary>One sample of a trail: where the object was, which way its width ran, and when.</summary>
public sealed class TronTrailSectionPart
{
    public Vector3 point;
    public Vector3 upDir;
    public float time;

    public TronTrailSectionPart()
    {
    }

    public TronTrailSectionPart(Vector3 point, float time)
    {
        this.point = point;
        this.time = time;
    }
}
