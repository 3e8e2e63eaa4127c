using static Lindmoor.Client.NetworkManager;

namespace Lindmoor.Client;

/// <summary>One builder for each server action. Every feature keeps its share of this class in its own folder.</summary>
internal sealed partial class NetworkRequests : Component
{
    /// <summary>Queues the action with the session id, unless the same action is queued already.</summary>
    private static void Send(string action, CallbackAction reader, params ReadOnlySpan<(string, object?)> parameters) =>
        Send(action, reader, RequestCancelCheckTypes.Similar, parameters);

    private static void Send(
        string action,
        CallbackAction reader,
        RequestCancelCheckTypes cancelCheck,
        params ReadOnlySpan<(string, object?)> parameters
    ) => AddRequest(action, WithSession(parameters), reader, cancelCheck);

    /// <summary>
    /// For an action that pays, or whose answer takes away or asks about something that the player could otherwise change
    /// meanwhile. Prices are checked against the balance that the last answer gave.
    /// </summary>
    private static void SendAndHoldTaps(
        string action,
        CallbackAction reader,
        params ReadOnlySpan<(string, object?)> parameters
    )
    {
        Send(action, reader, parameters);
        GameManager.Instance.TapHold.Begin();
    }

    private static JsonParser.JsonTable WithSession(params ReadOnlySpan<(string, object?)> parameters) =>
        new([("ssid", GameManager.TestuserID), .. parameters]);
}
