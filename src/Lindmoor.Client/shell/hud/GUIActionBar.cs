using Lindmoor.Client.Util.Modules;

namespace Lindmoor.Client;

/// <summary>The main buttons of the own farm. The bar is never switched off: it slides out of view.</summary>
internal sealed partial class GUIActionBar : GUIBase
{
    /// <summary>The device's Android API level, which the runtime reports there as the system's version.</summary>
    public static int GetSDKInt() =>
        OperatingSystem.IsAndroid()
            ? Environment.OSVersion.Version.Major
            : throw new PlatformNotSupportedException("Only Android has an SDK level.");

    public override void Open()
    {
        tween.PlayForward();
        EnableButtons(true);
    }

    public override void Close()
    {
        tween.PlayReverse();
        EnableButtons(false);
    }

    /// <summary>Shows the other games' button while the server allows the page.</summary>
    public void Initialize() => buttonCrossPromotion.Visible = RemoteSettingsManager.CrossPromoActive;

    public void UpdateUserStatus()
    {
        ShowCount(badgeNewBuildings, ShopManager.NewShopEntries.Count);
        ShowCount(badgeFriendInvites, RelationsManager.OpenFriendInvites);
        ShowCount(badgeUnreadMessages, MessageManager.UnreadMessages);
    }

    protected override void OnStart() => UpdateUserStatus();

    private static void ShowCount(Badge badge, int count)
    {
        badge.Label.Text = Texts.Plain(count);
        badge.Visible = count > 0;
    }

    private void OnClickShop() => Choose(ShopManager.Initialize);

    private void OnClickBuild() => Choose(GameManager.OpenBuildMenu);

    private void OnClickRelations() => Choose(RelationsManager.Initialize);

    private void OnClickMessages() => Choose(() => MessageManager.Initialize(MessageManager.Tab.MessageInbox, 0, null));

    /// <summary>An installation from the page may bring diamonds, which the silent poll then finds.</summary>
    private void OnClickCrossPromotion()
    {
        if (ModuleManager.GetModule<ICrossPromotion2Module>() is not { } crossPromotion)
            return;

        crossPromotion.EventClose -= GameManager.CheckForNewPayments;
        crossPromotion.EventClose += GameManager.CheckForNewPayments;
        crossPromotion.Open();
    }

    private void OnClickSettings() => Choose(() => ProfileManager.Initialize(ProfileManager.ProfileTab.Stats));

    /// <summary>The window may wait for the server; a second tap meanwhile must not ask again.</summary>
    private void Choose(Action open)
    {
        EnableButtons(false);
        open();
    }

    private void EnableButtons(bool enabled)
    {
        foreach (var button in buttons)
            button.Enabled = enabled;
    }
}
