namespace Lindmoor.Client.Services.Payment;

/// <summary>Stands for a desktop store's own client, which this package never starts.</summary>
internal sealed class SteamManager : Component
{
    public static bool Initialized => false;
}
