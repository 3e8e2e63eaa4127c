/*
 * Covers the guild's shouts and its filtered log. Each method here hands Send a server action
 * name, its arguments and the NetworkCallbacks method for the answer, and returns nothing, so a
 * caller sees a result only through that callback.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetGuildMessages() => Send("guild__listShouts", NetworkCallbacks.GetGuildMessagesCallback);

    /// <param name="page">Counted from 1.</param>
    public static void GetGuildLogs(int page) =>
        Send(
            "guild__getLogs",
            NetworkCallbacks.GetGuildLogsCallback,
            ("page", page),
            ("filters", GuildManager.LogMessagesFilter.ToList())
        );

    public static void SendGuildMessage(string message) =>
        Send("guild__shout", NetworkCallbacks.SendGuildMessageCallback, ("message", message));

    /// <summary>
    /// The id alone names the shout, as it does for pinning and unpinning.
    /// </summary>
    public static void DeleteGuildMessage(int id) =>
        Send("guild__deleteShout", NetworkCallbacks.DeleteGuildMessageCallback, ("id", id));

    public static void PinGuildMessage(int id) =>
        Send("guild__pinShout", NetworkCallbacks.PinGuildMessageCallback, ("id", id));

    public static void UnPinGuildMessage(int id) =>
        Send("guild__unpinShout", NetworkCallbacks.UnPinGuildMessageCallback, ("id", id));
}
