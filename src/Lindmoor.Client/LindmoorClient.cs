using Lindmoor.Client.Util.Crypto;
using Lindmoor.Client.Util.Extensions;
using Lindmoor.Client.Util.Platform;

namespace Lindmoor.Client;

/// <summary>The way into the client.</summary>
public static class LindmoorClient
{
    /// <summary>What the log says at the end of every load.</summary>
    internal const string LoadedMessage = "Finished loading";

    private static readonly TaskCompletionSource firstLoad = new();

    /// <summary>Done when a farm has been loaded for the first time.</summary>
    public static Task FirstLoad => firstLoad.Task;

    /// <summary>
    /// Has other threads make models and sprites ahead of need. It needs no host, so the program calls it before its
    /// window opens. Without it, each is made in the frame that first shows it.
    /// </summary>
    public static async Task PrepareAhead()
    {
        Features.AddTemplates();
        var drawings = Sprites.PrepareDrawings();
        await Resources.PrepareTemplates().ConfigureAwait(false);
        await Task.WhenAll(drawings, Sprites.PreparePictures(PeoplePictures.GiverHead), FirstLoad)
            .ConfigureAwait(false);

        // The other icons can wait, and those of skins need the server's catalogue. A window that needs one sooner
        // makes it itself.
        await Sprites.PreparePictures(inTurn: true).ConfigureAwait(false);
    }

    /// <summary>
    /// The process that shows, at their time, the notifications that a game ending in the background left in the plan.
    /// </summary>
    public static int DeliverNotifications(string plan, string owner) => NotificationKeeper.Run(plan, owner);

    /// <summary>The program's option that runs <see cref="DeliverNotifications"/>.</summary>
    public const string DeliverNotificationsOption = NotificationKeeper.Option;

    /// <summary>The program's option that names the owner of the plan that <see cref="DeliverNotifications"/> delivers.</summary>
    public const string NotificationsOwnerOption = NotificationKeeper.OwnerOption;

    /// <summary>Loads the game at the end of the current host's next frame. Its state is static: once a process.</summary>
    public static void Start(ClientSettings settings)
    {
        ClientSettings.Current = settings.Resolved();
        EncryptedPreferences.Setup(settings.PreferenceMask);
        StringExtensions.Setup(Convert.FromHexString(settings.TextMask));
        OsAndStoreHelper.Setup(settings.AppStoreUrls);
        GameScene.Load();
    }

    internal static void NoteLoaded()
    {
        Log.Info(LoadedMessage);
        firstLoad.TrySetResult();
    }
}
