using System.Text.Json.Nodes;

namespace Lindmoor.Workbench;

/// <summary>
/// A second player on the same server, who plays beside the monkey's farmer over the wire: he visits him and taps his
/// moles, writes to him, and shouts and gives in their guild. He looks before he acts, as a sound client does, so a
/// refusal of what he asks is a fault of the server's. A warning, such as a letter that the farmer blocks, is no
/// refusal: the game shows it as an answer.
/// </summary>
internal sealed class Companion
{
    private const int Donation = 150;

    private readonly GameServer server;
    private readonly Neighbour player;
    private readonly Random chance;
    private readonly Func<int> farmer;

    /// <summary>Makes him before the game starts, so that the farm that logs in last is the farmer's.</summary>
    public Companion(GameServer server, Random chance, Func<int> farmer)
    {
        player = new Neighbour(server, "Wren Companion");
        (this.server, this.chance, this.farmer) = (server, chance, farmer);
        player.Arrange(farm =>
        {
            farm.RiseTo(20);
            (farm.Money, farm.Diamonds) = (1_000_000, 500);
            farm.Build("guild");
        });
    }

    public int Id => player.Id;

    /// <summary>What he asked, by action, and the warnings that came back.</summary>
    public Dictionary<string, int> Asked { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Joins the farmer's guild, if he has one that takes him.</summary>
    public void JoinGuildOf(long guildId) => Ask("guild__apply", new { guildID = guildId });

    /// <summary>Does one thing or two, as a player who looks in now and then.</summary>
    /// <exception cref="PlayException">The server refused him.</exception>
    public void Play()
    {
        switch (chance.Next(3))
        {
            case 0:
                Visit();
                break;
            case 1:
                Write();
                break;
            default:
                PlayInGuild();
                break;
        }
    }

    private void Visit()
    {
        var friends = Ask("relations__getCombinedList")["friends"]!.AsArray();
        var host = friends.Select(friend => friend!["userID"]!.GetValue<long>()).FirstOrDefault(id => id == farmer());
        if (host == 0)
        {
            Ask("relations__requestFriend", new { userID = NameOf(farmer()) });
            return;
        }

        var pins = Ask("relations__visitFriend", new { userID = host })["remaining_pins"]!.GetValue<int>();
        for (var tapped = 0; tapped < Math.Min(pins, chance.Next(1, 4)); tapped++)
            Ask("relations__clickPin", new { userID = host });
    }

    private void Write() =>
        Ask(
            "messages__sendMessage",
            new
            {
                receiver = NameOf(farmer()),
                subject = "Over the hedge",
                body = $"The plums are ripe on my side, {chance.Next(100)} of them.",
            }
        );

    private void PlayInGuild()
    {
        var guild = Ask("guild__initGuild");
        if (guild.AsObject().ContainsKey("warning"))
            return;

        var me = guild["members"]!.AsArray().First(member => member!["userID"]!.GetValue<long>() == Id)!;
        if (me["role"]!.GetValue<int>() <= Server.Guild.Member)
            Ask("guild__shout", new { message = $"Who has {chance.Next(2, 9)} eggs to spare?" });
        Ask("guild__donateMoney", new { amount = Donation });
    }

    private string NameOf(int id) => server.Valley.Find(id)!.Name;

    private JsonNode Ask(string action, object? data = null)
    {
        Asked[action] = Asked.GetValueOrDefault(action) + 1;
        var answer = player.Send(action, data);
        if (answer["response"]?.GetValue<string>() == "error")
            throw new PlayException($"The server refused the companion's {action}: {answer["reason"]}");
        if (answer["warning"] is { } warning)
            Warnings.Add($"{action}: {warning}");
        return answer;
    }
}
