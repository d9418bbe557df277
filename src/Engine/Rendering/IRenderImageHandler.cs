namespace Engine;

/// <summary>
/// An image effect on a camera's object: after the camera renders, each enabled one is called
/// in component order with the image so far and where its result goes; the last one writes
/// to the camera's target (its target texture, or <see cref="Camera.ScreenTarget"/>).
/// </summary>
public interface IRenderImageHandler
{
    void OnRenderImage(RenderTexture source, RenderTexture destination);
}
