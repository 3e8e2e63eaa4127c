namespace Lindmoor.Engine;

/// <summary>Secrets, encrypted with keys that only this user can read. Changes reach the disk at once.</summary>
public static class ProtectedStore
{
    private static DataStorage Storage => Host.Current.Storage;

    /// <summary>Null when there is none, or when its key is lost.</summary>
    public static string? Get(string key) =>
        Storage.Secrets.Get<string?>(key, null) is { } sealedText ? Storage.Unprotect(sealedText) : null;

    public static void Set(string key, string secret)
    {
        Storage.Secrets.Set(key, Storage.Protect(secret));
        Storage.Secrets.Save();
    }

    public static void Remove(string key)
    {
        Storage.Secrets.Remove(key);
        Storage.Secrets.Save();
    }
}
