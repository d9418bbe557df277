using System.Numerics;

namespace Engine.UI;

/// <summary>A rectangle of the panel's space given by its centre and size, in UI units.</summary>
public readonly record struct ClipRegion(float CenterX, float CenterY, float Width, float Height)
{
    public Vector2 Center => new(CenterX, CenterY);

    public Vector2 Size => new(Width, Height);

    public Vector2 Min => new(CenterX - (Width / 2f), CenterY - (Height / 2f));

    public Vector2 Max => new(CenterX + (Width / 2f), CenterY + (Height / 2f));

    public ClipRegion Offset(Vector2 by) => this with { CenterX = CenterX + by.X, CenterY = CenterY + by.Y };

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
