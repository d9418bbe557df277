using Engine;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class CompanionsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-companions-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CompanionsSample_PlacesACompanionInTheStrip_AndReachesTheListDetailAndBag()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = ClientProgram.Run(["--speed", "50", "--script", Sample("companions.txt")], new StringReader(""), output, errors, inputIsTerminal: false);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The second slot took the companion the server placed there.
        Assert.Equal(2, GameData.Instance.playerInfo.retinueFormationList.Single(f => f.formationID == 1).retinueID);
        Assert.Contains("<UIMain/Screens/RetinueDetailPanel/NotTop/BackBtn>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/PackagePanel/ReturnBtn>", text, StringComparison.Ordinal);
    }

    private static string Sample(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "samples", name);
            if (File.Exists(path))
            {
                return path;
            }
        }
        throw new FileNotFoundException("The sample script is not above the test folder.", name);
    }
}
