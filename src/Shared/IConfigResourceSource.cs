/// <summary>
/// Packaged resources as the config loader reads them: a resource path without extension
/// ("Config/ClientProto/ScriptConfig") to its bytes, or null when the package has no such resource.
/// </summary>
public interface IConfigResourceSource
{
    byte[]? LoadBytes(string resourcePath);
}
