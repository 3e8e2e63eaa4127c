namespace Lindmoor.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Host.Current.Platform.Facts;

    /// <summary>Such as "de-DE"; empty for the C locale.</summary>
    public static string Locale => Host.Current.Options.Locale ?? Facts.Locale;

    /// <summary>A random id, made once for each data folder. It is enough to log in: never log it.</summary>
    public static string Id => Host.Current.Storage.DeviceId;

    /// <summary>Where the game keeps its files.</summary>
    public static string DataFolder => Host.Current.Storage.Folder;

    public static void OpenUrl(Uri address) => Host.Current.Platform.OpenUrl(address);

    /// <summary>Ends the game as closing its window does.</summary>
    public static void Quit() => Host.Current.RequestQuit();
}
