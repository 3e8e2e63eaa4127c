/*
 * Checks how a shop entry's limit is read from decoded JSON and in which order entries are listed.
 */
namespace Lindmoor.Client.Tests;

public sealed class ShopCatalogueTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData(""" "limit": 5, "current": 2, """, 5)]
    [InlineData(""" "limit": 10, "current": 2, "ponyAmount": 4, """, 8)]
    public void ASharedLimitLeavesTheOwnedPlusTheRoomThatIsLeft(string keys, int? limit)
    {
        var json = $$"""{ {{keys}} "shopID": "a_1", "name": "pony", "cost": {} }""";

        // With an amount owned, the result is owned + limit - current: 4 + 10 - 2 = 8. Without
        // ponyAmount the limit of 5 stays as it is, and without a limit the result is null.
        Assert.Equal(limit, NetworkCallbacks.ReturnShopEntry(JsonLib.Decode(json)!.ToObject()).Limit);
    }

    [Fact]
    public void EntriesGoByLevelThenByDiamondsAndElseByName()
    {
        ShopManager.ShopEntry[] entries =
        [
            new()
            {
                Name = "a",
                RequiredLevel = 3,
                CostCoins = 9,
            },
            new()
            {
                Name = "b",
                RequiredLevel = 3,
                CostCoins = 2,
            },
            new()
            {
                Name = "d",
                RequiredLevel = 2,
                CostMoney = 1,
            },
            new()
            {
                Name = "c",
                RequiredLevel = 2,
                CostMoney = 50,
            },
            new() { Name = "z", RequiredLevel = 1 },
        ];

        // Level 1 comes first. At level 2 a CostMoney of 50 goes before 1, and at level 3, where
        // neither entry sets CostMoney, b goes before a.
        Assert.Equal("zcdba", string.Concat(ShopManager.Sorted(entries).Select(entry => entry.Name)));
    }
}
