namespace Engine;

/// <summary>
/// A view of the scene. Nothing is drawn here; the camera only says which objects it would
/// draw, by their drawing layer, so that a view meant for one layer can be checked.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Bit n set: objects on layer n are drawn. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>True when the object is active in its hierarchy and its layer is in <see cref="CullingMask"/>.</summary>
    public bool Draws(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.ActiveInHierarchy && (uint)target.Layer < 32 && (CullingMask & (1 << target.Layer)) != 0;
    }

    /// <summary>The mask of a camera that draws only <paramref name="layer"/>.</summary>
    public static int MaskOf(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        return 1 << layer;
    }
}
