/*
 * Checks what a host keeps in its data folder, what the next host makes of it when preferences or
 * keys are damaged, and which file modes it sets on Unix. A restart is played by disposing one
 * host and starting another on the same folder. Preferences, ProtectedStore and Device are static
 * and are used here only while a host is open. Each test has a temporary folder of its own, which
 * Dispose deletes.
 */
using System.Runtime.Versioning;

namespace Lindmoor.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lindmoor-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ChoicesAndSecretsSurviveARestartAndNoSecretLiesInTheClear()
    {
        using (Start())
        {
            Preferences.SetInt("track", 2);
            Preferences.SetFloat("volume", 1f);
            ProtectedStore.Set("password", "hay-bale-42");
        }

        using var host = Start();
        Assert.Equal((2, 1f), (Preferences.GetInt("track"), Preferences.GetFloat("volume")));
        Assert.Equal("hay-bale-42", ProtectedStore.Get("password"));
        Assert.DoesNotContain(folder.GetFiles("*", SearchOption.AllDirectories), file =>
            File.ReadAllText(file.FullName).Contains("hay-bale")
        );
    }

    /// <summary>
    /// The rows are an object cut short, valid JSON of the wrong kind, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"track\": 2")]
    [InlineData("[]")]
    [InlineData("")]
    public void UnreadablePreferencesAreSetAsideAndTheDeviceStaysKnown(string damage)
    {
        string deviceId;
        using (Start())
            deviceId = Device.Id;
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), damage);

        using (Start())
        {
            // Setting a value gives the host something to save, which must not overwrite the
            // damaged text set aside.
            Preferences.SetInt("track", 3);
            Assert.Equal(deviceId, Device.Id);
        }
        Assert.Equal(damage, File.ReadAllText(folder.GetFiles("preferences.json.unreadable*").Single().FullName));
    }

    [Theory]
    [InlineData("damaged keys")]
    [InlineData("a file for the folder")]
    public void AnUnusableKeyRingIsSetAsideAndNewSecretsCanBeKeptAgain(string damage)
    {
        using (Start())
            ProtectedStore.Set("password", "hay-bale-42");
        var keys = Path.Combine(folder.FullName, "keys");
        // The parameter picks the kind of damage and is not written anywhere: either every key
        // file becomes broken XML, or a plain file takes the place of the folder.
        if (damage == "damaged keys")
        {
            foreach (var key in Directory.GetFiles(keys, "*.xml"))
                File.WriteAllText(key, "<key");
        }
        else
        {
            Directory.Delete(keys, recursive: true);
            File.WriteAllText(keys, "");
        }

        using (Start())
        {
            Assert.Null(ProtectedStore.Get("password"));
            ProtectedStore.Set("password", "straw-7");
        }

        using var host = Start();
        Assert.Equal("straw-7", ProtectedStore.Get("password"));
        // Exactly one entry shows that the last start accepted the new key ring. It may be a
        // folder or a file, depending on the damage.
        Assert.Single(folder.GetFileSystemInfos("keys.unreadable*"));
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void ItsFilesAndTheKeyRingAreTheOwnersAloneAlsoWhereAnEarlierVersionLeftThemOpen()
    {
        var data = folder.CreateSubdirectory("data");
        using (Start(data))
        {
            Preferences.SetInt("track", 2);
            ProtectedStore.Set("password", "hay-bale-42");
            _ = Device.Id;
        }
        ExpectOwnerOnly();

        // Opens folders to 755 and files to 644, so that the next start has modes to tighten.
        foreach (var entry in data.GetFileSystemInfos("*", SearchOption.AllDirectories).Append(data))
            entry.UnixFileMode = (UnixFileMode)(entry is DirectoryInfo ? 0b111_101_101 : 0b110_100_100);
        using (Start(data))
            Assert.Equal("hay-bale-42", ProtectedStore.Get("password"));
        ExpectOwnerOnly();

        void ExpectOwnerOnly()
        {
            var entries = data.GetFileSystemInfos("*", SearchOption.AllDirectories);
            // Assert.All passes on an empty list, so these two checks first make sure that a key
            // and the device id were written.
            Assert.Contains(entries, entry => entry.Name.EndsWith(".xml", StringComparison.Ordinal));
            Assert.Contains(entries, entry => entry.Name == "device-id");
            Assert.All(entries, entry =>
            {
                entry.Refresh();
                Assert.Equal(
                    (UnixFileMode)(entry is DirectoryInfo ? 0b111_000_000 : 0b110_000_000),
                    entry.UnixFileMode
                );
            });
        }
    }

    private Host Start(DirectoryInfo? data = null) => new(new HeadlessPlatform(), new((data ?? folder).FullName));
}
