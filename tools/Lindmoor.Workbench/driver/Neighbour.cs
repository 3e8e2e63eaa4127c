using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Workbench;

/// <summary>
/// Another player on the game's server, who acts through the wire as a second client would. Make him before the game
/// starts: the farm that logged in last is the one that <see cref="Game.Farm"/> shows.
/// </summary>
internal sealed class Neighbour
{
    private readonly GameServer server;
    private readonly string session;
    private readonly string device;

    public Neighbour(GameServer server, string name)
    {
        this.server = server;
        device = "neighbour " + name;
        Id = server.Edit(
            farm =>
            {
                farm.Name = name;
                return farm.Id;
            },
            device
        );
        session = Send("user__login", new { deviceID = device })["ssid"]!.GetValue<string>();
    }

    public int Id { get; }

    /// <summary>His farm as the server has stored it.</summary>
    public Farm Farm => server.Inspect(device);

    public void Arrange(Action<Farm> change) => server.Edit(change, device);

    /// <summary>Makes him and that player friends since yesterday.</summary>
    public void Befriend(int other) =>
        Arrange(farm => server.Valley.Ties.Befriend(farm.Id, other, farm.Now.AddDays(-1)));

    /// <summary>The name of the neighbour of the valley who will have nothing to do with anybody.</summary>
    public static string GrumpOf(GameServer server) =>
        server
            .Valley.Find(server.Valley.Grump ?? throw new InvalidOperationException("The valley has no grump."))!
            .Name;

    /// <summary>Sends an action with his session and returns the answer.</summary>
    public JsonNode Send(string action, object? data = null) => Send(server, session, action, data);

    /// <summary>Sends an action with that session straight to the server, past any client, and returns the answer.</summary>
    public static JsonNode Send(GameServer server, string session, string action, object? data = null)
    {
        var parameters = JsonSerializer.SerializeToNode(data ?? new { })!.AsObject();
        parameters.TryAdd("ssid", session);
        var envelope = JsonSerializer.Serialize(new { request = action, data = parameters });
        return Line.Unpack(server.Post("data=" + WebUtility.UrlEncode(envelope)));
    }

    public void Write(string to, string subject, string body) =>
        Send(
            "messages__sendMessage",
            new
            {
                receiver = to,
                subject,
                body,
            }
        );
}
