namespace Engine;

/// <summary>
/// The render part of the end of the frame. Nothing is drawn: the enabled cameras on active
/// objects "render" in depth order (equal depths in the order they were enabled), each one
/// counting its frame and running its image effects with real textures of its size.
/// </summary>
internal static class RenderStep
{
    private static readonly List<Camera> Order = [];
    private static readonly List<IRenderImageHandler> Effects = [];

    internal static IReadOnlyList<Camera> LastOrder => Order;

    internal static void Run(Action<Exception> onError)
    {
        Order.Clear();
        foreach (var camera in Camera.EnabledInOrder)
        {
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }
            int at = Order.Count;
            while (at > 0 && Order[at - 1].Depth > camera.Depth)
            {
                at--;
            }
            Order.Insert(at, camera);
        }
        foreach (var camera in Order)
        {
            try
            {
                Render(camera);
            }
            catch (Exception ex)
            {
                onError(ex);
            }
        }
    }

    private static void Render(Camera camera)
    {
        camera.RenderedFrames++;
        Effects.Clear();
        var components = camera.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IRenderImageHandler effect && components[i].Enabled && !components[i].IsDestroyed)
            {
                Effects.Add(effect);
            }
        }
        if (Effects.Count == 0)
        {
            return;
        }
        var target = camera.TargetTexture ?? Camera.ScreenTarget;
        var (_, _, w, h) = camera.PixelRect;
        int width = Math.Max(1, (int)w);
        int height = Math.Max(1, (int)h);
        var source = RenderTexture.GetTemporary(width, height);
        try
        {
            for (int i = 0; i < Effects.Count; i++)
            {
                bool last = i == Effects.Count - 1;
                var destination = last ? target : RenderTexture.GetTemporary(width, height);
                try
                {
                    Effects[i].OnRenderImage(source, destination);
                }
                finally
                {
                    RenderTexture.ReleaseTemporary(source);
                    source = destination;
                }
            }
        }
        finally
        {
            RenderTexture.ReleaseTemporary(source);
        }
    }

    internal static void Reset() => Order.Clear();
}
