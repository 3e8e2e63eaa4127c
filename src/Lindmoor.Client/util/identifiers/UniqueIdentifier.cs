using System.Security.Cryptography;
using System.Text;
using Lindmoor.Client.Util.Crypto;

namespace Lindmoor.Client.Util.Identifiers;

/// <summary>A name for this installation, kept in the preferences.</summary>
internal static class UniqueIdentifier
{
    public const string PreferencesIdentifier = "PlayerId";

    private const int DrawBound = 99_999_999;

    /// <summary>Empty while none is stored.</summary>
    public static string Identifier
    {
        get => LoadIdentifier();
        set => SaveIdentifier(value);
    }

    // The device's own id is enough to log in, so only its digest goes into a name that others get to see.
    private static string DeviceDigest => Convert.ToHexStringLower(CryptoHelper.GetSHA256Hash(Device.Id));

    public static void DeleteIdentifier() => Preferences.Remove(PreferencesIdentifier);

    public static string GetUniqueDeviceIdentifier(bool hash, string salt) =>
        Identifier is { Length: > 0 } stored ? stored : Identifier = GenerateNewIdentifier(hash, salt);

    public static string GenerateNewIdentifier(bool hash, string salt)
    {
        var text =
            $"{DeviceDigest}|{Device.Facts.Model}|{Device.Facts.OperatingSystem}|{Time.LocalNow}|{Draw()}{Draw()}|{salt}";
        return hash ? Convert.ToHexString(SHA512.HashData(Encoding.UTF8.GetBytes(text))) : text;
    }

    private static string LoadIdentifier() => Preferences.GetString(PreferencesIdentifier);

    private static void SaveIdentifier(string identifier) => Preferences.SetString(PreferencesIdentifier, identifier);

    private static int Draw() => Rng.Range(1, DrawBound);
}
