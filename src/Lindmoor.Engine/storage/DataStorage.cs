using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Lindmoor.Engine;

/// <summary>The engine's files in the data folder.</summary>
internal sealed class DataStorage
{
    private const string DeviceIdFile = "device-id";

    private readonly Lazy<IDataProtector> protector;

    public DataStorage(string folder)
    {
        Folder = PrivateFile.CreateFolder(folder).FullName;
        Preferences = new(Path.Combine(Folder, "preferences.json"));
        Secrets = new(Path.Combine(Folder, "protected.json"));
        foreach (var file in (string[])["preferences.json", "protected.json", DeviceIdFile])
            PrivateFile.Tighten(Path.Combine(Folder, file));
        protector = new(OpenKeys);
    }

    public string Folder { get; }
    public TableFile Preferences { get; }
    public TableFile Secrets { get; }

    /// <summary>In a file of its own, so that the farm is still found when the preferences are lost.</summary>
    public string DeviceId => field ??= ReadDeviceId() ?? MakeDeviceId();

    public string Protect(string secret) => protector.Value.Protect(secret);

    public string? Unprotect(string sealedText)
    {
        try
        {
            return protector.Value.Unprotect(sealedText);
        }
        catch (CryptographicException)
        {
            Log.Warning("A protected value can no longer be read.");
            return null;
        }
    }

    /// <summary>
    /// A damaged key ring, or a file where its folder should be, would refuse every new secret, and with it every
    /// login, on every start. It is set aside instead; what it sealed can then no longer be read, which the store
    /// already allows for.
    /// </summary>
    private IDataProtector OpenKeys()
    {
        var keys = Path.Combine(Folder, "keys");
        IDataProtector opened;
        try
        {
            opened = Open(keys);
        }
        catch (Exception failure) when (failure is CryptographicException or IOException)
        {
            PrivateFile.SetAside(keys);
            opened = Open(keys);
        }

        // The ring writes its keys as the process's defaults have it; once one is there, they are taken back.
        foreach (var key in Directory.EnumerateFiles(keys))
            PrivateFile.Tighten(key);
        return opened;

        static IDataProtector Open(string folder)
        {
            var opened = DataProtectionProvider
                .Create(PrivateFile.OwnFolder(folder), setup => setup.SetApplicationName("Lindmoor"))
                .CreateProtector("ProtectedStore");
            _ = opened.Unprotect(opened.Protect(DeviceIdFile));
            return opened;
        }
    }

    private string? ReadDeviceId()
    {
        var path = Path.Combine(Folder, DeviceIdFile);
        return File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } id ? id : null;
    }

    private string MakeDeviceId()
    {
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        PrivateFile.Replace(Path.Combine(Folder, DeviceIdFile), Encoding.ASCII.GetBytes(id));
        return id;
    }
}
