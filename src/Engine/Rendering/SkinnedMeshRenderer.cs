namespace Engine;

/// <summary>Draws a mesh bent by a character's bones; headless it is a renderer like any other.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
}
