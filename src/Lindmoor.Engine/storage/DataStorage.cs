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
        protector = new(() =>
            DataProtectionProvider
                .Create(PrivateFile.CreateFolder(Path.Combine(Folder, "keys")), setup =>
                    setup.SetApplicationName("Lindmoor")
                )
                .CreateProtector("ProtectedStore")
        );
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
