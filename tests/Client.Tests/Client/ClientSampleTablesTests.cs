using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class ClientSampleTablesTests : StaticStateTest
{
    private const string Table = TableFile.Folder + "Probe";

    [Fact]
    public async Task APreparedSet_IsInstalledBeforeItIsMade_AndItsFirstReadWaitsForIt()
    {
        var making = new TaskCompletionSource<Dictionary<string, byte[]>>(TaskCreationOptions.RunContinuationsAsynchronously);

        ClientSampleTables.Install(making.Task);
        Task<byte[]?> read = Task.Run(() => ConfigResources.Source.LoadBytes(Table));

        await Task.WhenAny(read, Task.Delay(50));
        Assert.False(read.IsCompleted);
        making.SetResult(new Dictionary<string, byte[]> { ["Probe"] = [1, 2, 3] });
        Assert.Equal([1, 2, 3], await read);
        // A table the set lacks reads as empty, as the installed set always did.
        Assert.Empty(ConfigResources.Source.LoadBytes(TableFile.Folder + "Missing")!);
    }

    [Fact]
    public void APreparedSetThatFailed_ThrowsItsFailureAtEveryRead()
    {
        ClientSampleTables.Install(Task.FromException<Dictionary<string, byte[]>>(new InvalidDataException("bad row")));

        Assert.Equal("bad row", Assert.Throws<InvalidDataException>(() => ConfigResources.Source.LoadBytes(Table)).Message);
        Assert.Equal("bad row", Assert.Throws<InvalidDataException>(() => ConfigResources.Source.LoadBytes(Table)).Message);
    }
}
