namespace Lindmoor.Client;

partial class NetworkRequests
{
    /// <summary>The whole guild state: the guild with its members, cash and buff, or the price of founding one.</summary>
    public static void InitializeGuild() => Send("guild__initGuild", NetworkCallbacks.InitializeGuildCallback);

    public static void GetGuildInfo() => Send("guild__guildInfo", NetworkCallbacks.GetGuildInfoCallback);

    public static void GetGuildCreationCost() =>
        Send("guild__getCreationCost", NetworkCallbacks.GetGuildCreationCostCallback);
}
