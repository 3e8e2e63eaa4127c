/*
 * Builds an error report from the masked message, device facts and both versions, then sends it by
 * one of two ways. UIDebug calls it for logged errors and exceptions.
 */
using System.Runtime.InteropServices;

namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void LogError(string error)
    {
        const string action = "user__logError";
        var facts = Device.Facts;
        var report = WithSession(
            ("error", Secrets.Mask(error)),
            ("platform", $"Desktop {PlatformName}"),
            ("device", facts.Model),
            (
                "processor",
                $"{facts.ProcessorCount}x {RuntimeInformation.ProcessArchitecture} {facts.MemoryMegabytes} MB"
            ),
            ("clientVersion", GameManager.ClientVersion),
            ("serverVersion", GameManager.ServerVersion)
        );
        // An error can occur before login or while accounts are switched, when there is no player
        // to name.
        if (GameManager.HasPlayer)
            report.Add("userid", GameManager.Player.ID);

        // Once the reader has failed, the report goes past the queue instead of through it.
        if (NetworkManager.ReaderHasFailed)
            NetworkManager.SendPastQueue(action, report);
        else
            NetworkManager.AddRequest(
                action,
                report,
                NetworkCallbacks.Ignore,
                NetworkManager.RequestCancelCheckTypes.Similar
            );
    }
}
