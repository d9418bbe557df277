using Engine;

/// <summary>The packaged resources of the engine: a resource path read as a text asset's bytes.</summary>
public sealed class EngineResourceSource : IConfigResourceSource
{
    public byte[]? LoadBytes(string resourcePath) => Resources.Load<TextAsset>(resourcePath)?.Bytes;
}
