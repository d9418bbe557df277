namespace Engine;

/// <summary>
/// A contact volume. There is no physics step in the headless layer: whatever detects a
/// contact calls the receiving behaviour's trigger handler with the other collider.
/// </summary>
public class Collider : Component
{
    /// <summary>A trigger reports contacts but blocks nothing.</summary>
    public bool IsTrigger { get; set; }
}

/// <summary>A box-shaped contact volume.</summary>
public sealed class BoxCollider : Collider
{
}
