using System.Globalization;
using System.Numerics;

/// <summary>Where a carousel statue stands and how opaque it is.</summary>
public class RotateStatuePositionInfo
{
    public Vector3 statuePosition;
    public float alpha;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "statuePosition = {0} {1} {2} alpha = {3}", statuePosition.X, statuePosition.Y, statuePosition.Z, alpha);
}
