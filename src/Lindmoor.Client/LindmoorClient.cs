using Lindmoor.Client.Util.Crypto;
using Lindmoor.Client.Util.Extensions;
using Lindmoor.Client.Util.Platform;

namespace Lindmoor.Client;

/// <summary>The way into the client.</summary>
public static class LindmoorClient
{
    /// <summary>Loads the game at the end of the current host's next frame. Its state is static: once a process.</summary>
    public static void Start(ClientSettings settings)
    {
        ClientSettings.Current = settings.Resolved();
        EncryptedPreferences.Setup(settings.PreferenceMask);
        StringExtensions.Setup(Convert.FromHexString(settings.TextMask));
        OsAndStoreHelper.Setup(settings.AppStoreUrls);
        GameScene.Load();
    }
}
