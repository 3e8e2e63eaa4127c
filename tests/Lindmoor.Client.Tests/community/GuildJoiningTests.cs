/*
 * Covers two guild answers: which ones end a pending application, and how a partial price answer
 * is merged into the static founding costs.
 */
namespace Lindmoor.Client.Tests;

public sealed class GuildJoiningTests
{
    /// <summary>The guildless player gets no guild info answer, so the join answer alone lets the house take taps.</summary>
    [Theory]
    [InlineData("""{"guildApply":true}""", true)]
    [InlineData("""{"warning":"no such guild"}""", true)]
    [InlineData("""{"warning":"already in a guild"}""", true)]
    [InlineData("""{"guildApply":false}""", false)]
    [InlineData("""{"members":[]}""", false)]
    public void AnApplicationOrARefusalEndsTheJoining(string answer, bool ends) =>
        Assert.Equal(ends, NetworkCallbacks.EndsTheJoining(JsonLib.Decode(answer)!.ToObject()));

    [Fact]
    public void AFoundingPriceIsKeptWhenTheAnswerDoesNotName()
    {
        (GuildManager.CreationCostMoney, GuildManager.CreationCostPremium) = (10_000, 60);

        // Only the diamond price is named, so it goes from 60 to 70. The money price must stay at
        // 10,000 and not fall to 0.
        NetworkCallbacks.GetGuildCreationCostCallback(JsonLib.Decode("""{"guildCreationCoins":70}""")!);

        Assert.Equal((10_000, 70), (GuildManager.CreationCostMoney, GuildManager.CreationCostPremium));
    }
}
