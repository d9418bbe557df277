namespace Engine;

/// <summary>Draws the trail its object leaves as it moves; headless, only whether it shows is kept.</summary>
public sealed class TrailRenderer : Renderer
{
}
