using ProtoBuf.Meta;

/// <summary>
/// The serializer model of the table rows. It is our own model, never the library's default
/// one, so nothing outside config (tests included) can change how tables decode.
/// Row types are added on first use from their contract attributes.
/// </summary>
public static class ConfigModel
{
    private static readonly Lazy<RuntimeTypeModel> LazyModel = new(CreateModel, LazyThreadSafetyMode.ExecutionAndPublication);

    public static RuntimeTypeModel Instance => LazyModel.Value;

    private static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create("ConfigModel");
        model.AutoAddMissingTypes = true;
        model.AutoCompile = true;
        return model;
    }
}
