/*
 * Covers the static PlayerPrefs with and without a data folder: with one, values are stored in a
 * file there; without one, they live in memory and an error says so.
 */
using Testing;

namespace Engine.Tests.Prefs;

[Collection(StaticsCollection.Name)]
public sealed class PlayerPrefsTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    [Fact]
    public void Preferences_LiveInTheDataFolder_AndSurviveAReset()
    {
        PersistentData.Root = folder.Path;
        PlayerPrefs.SetFloat("Sound", 0f);
        PlayerPrefs.SetString("Account", "player01");

        GameState.ResetAll();
        // The reset clears the root, so it is set again, and the values can then only come from
        // the file.
        PersistentData.Root = folder.Path;

        Assert.True(File.Exists(folder.Combine(PlayerPrefs.FileName)));
        // The default of 1 differs from the stored 0, so a lost value would show.
        Assert.Equal(0f, PlayerPrefs.GetFloat("Sound", 1f));
        Assert.Equal("player01", PlayerPrefs.GetString("Account"));
    }

    [Fact]
    public void WithoutDataFolder_PreferencesWorkInMemory_AndSayWhy()
    {
        using var log = Log.Capture();

        PlayerPrefs.SetInt("A", 2);

        Assert.Equal(2, PlayerPrefs.GetInt("A"));
        Assert.True(PlayerPrefs.Save());
        Assert.True(log.Contains(LogLevel.Error, "in memory only"));
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
