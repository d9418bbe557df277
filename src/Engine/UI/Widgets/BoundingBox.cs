using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned box given by its lowest and highest corners.</summary>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>The box of <paramref name="size"/> centred on <paramref name="center"/>.</summary>
    public static BoundingBox FromCenter(Vector3 center, Vector3 size)
    {
        var half = Vector3.Abs(size) * 0.5f;
        return new BoundingBox(center - half, center + half);
    }

    /// <summary>This box grown just enough to hold <paramref name="point"/>.</summary>
    public BoundingBox Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;
}
