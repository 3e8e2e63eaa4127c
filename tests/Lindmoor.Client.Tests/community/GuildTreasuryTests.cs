/*
 * Checks the sums and orders behind the guild's rewards, donations, storage and contests. The
 * reward ladder is dealt out alternately from its two halves, of which the first takes the odd
 * one: 0, 1, 2 and 3, 4 become 0, 3, 1, 4, 2. The donation rates are static in GuildManager, so
 * the preview test sets them before it asks for the kudos.
 */
namespace Lindmoor.Client.Tests;

public sealed class GuildTreasuryTests
{
    /// <summary>Not a crop of any catalogue that another test may have loaded, so no last seed is kept back.</summary>
    private const int NoCatalogueItem = 987_654;

    /// <summary>The grid fills columns of two, so this order lays the first half along the top.</summary>
    [Theory]
    [InlineData(5, new[] { 0, 3, 1, 4, 2 })]
    [InlineData(4, new[] { 0, 2, 1, 3 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(0, new int[0])]
    public void TheLadderIsAttachedHalfAndHalf(int count, int[] order) =>
        Assert.Equal(order, GUIGuildKudosRewards.LadderOrder(count));

    [Theory]
    [InlineData(0.5f, 10f, 3, 2, 22)]
    [InlineData(0.5f, 10f, 1, 0, 1)]
    [InlineData(1f, 100f, 0, 0, 0)]
    public void TheDonationPreviewRoundsHalfKudosUp(float perCoin, float perDiamond, int money, int diamonds, int shown)
    {
        (GuildManager.MoneyToKudosValue, GuildManager.PremiumToKudosValue) = (perCoin, perDiamond);

        // 3 × 0.5 + 2 × 10 = 21.5 shows as 22, and 0.5 shows as 1. The default rounding goes to
        // the even neighbour and would turn 0.5 into 0.
        Assert.Equal(shown, Math.Round(GUIGuildDonate.Kudos(money, diamonds), MidpointRounding.AwayFromZero));
    }

    /// <summary>
    /// The smaller of stock and free room wins: 50 - 30 = 20 of 100 owned, all 12 when 50 are free,
    /// and 1 when 49 of 50 are taken.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 50, 20)]
    [InlineData(12, 0, 50, 12)]
    [InlineData(5, 49, 50, 1)]
    public void AtMostTheRoomLeftOrTheStockGoesIntoASlot(int owned, int stored, int capacity, int most)
    {
        var item = new ProductionManager.Item { ItemID = NoCatalogueItem, Amount = owned };
        var slot = new GuildManager.StorageSlot { Amount = stored, Capacity = capacity };

        Assert.Equal(most, GUIGuildStorageProductInsert.MostOf(item, slot, GUIGuildStorageProductInsert.Mode.Donate));
        // Throwing away takes from the slot, so what is stored is the limit and the player's own
        // stock does not matter.
        Assert.Equal(stored, GUIGuildStorageProductInsert.MostOf(item, slot, GUIGuildStorageProductInsert.Mode.Trash));
    }

    /// <summary>
    /// Stock, stored goods and free room are all there, so the 0 can come only from the missing
    /// answer.
    /// </summary>
    [Fact]
    public void WithoutAStorageAnswerNothingCanGoToTheContest() =>
        Assert.Equal(
            0,
            GUIGuildStorageProductInsert.MostOf(
                new ProductionManager.Item { ItemID = NoCatalogueItem, Amount = 9 },
                new GuildManager.StorageSlot { Amount = 9, Capacity = 50 },
                GUIGuildStorageProductInsert.Mode.DonateToContest
            )
        );

    /// <summary>
    /// A larger field appears only once its unit is exceeded: exactly a day is still 24 hours, and
    /// exactly an hour is 60 minutes. Fractions of a second are dropped, so 3,601.9 ends in 01.
    /// </summary>
    [Theory]
    [InlineData(90_000, "01:01:00:00")]
    [InlineData(86_400, "24:00:00")]
    [InlineData(3_601.9, "01:00:01")]
    [InlineData(3_600, "60:00")]
    public void AContestCountdownLeavesOutTheFieldsItNoLongerNeeds(double seconds, string shown) =>
        Assert.Equal(shown, GUIGuildContests.RemainingTime(seconds));

    /// <summary>A first tap on the place lists the first first; on any other column the most, or the last name.</summary>
    [Theory]
    [InlineData("Place", true, "Ash,Birch,Cedar")]
    [InlineData("Place", false, "Cedar,Birch,Ash")]
    [InlineData("Name", true, "Cedar,Birch,Ash")]
    [InlineData("Products", true, "Birch,Cedar,Ash")]
    [InlineData("Products", false, "Ash,Birch,Cedar")]
    public void TheRankingSortsByItsColumnsAndKeepsTiesInOrder(string column, bool flag, string names)
    {
        var order = Enum.Parse<GUIGuildContests.GuildOrder>(column);
        // Birch and Cedar both donated 9, so they show whether ties keep the order of this array.
        // They do so in both directions, which means that the sorted list must not simply be
        // reversed.
        GuildManager.Guild[] rows =
        [
            new()
            {
                Name = "Ash",
                Rank = 1,
                ItemsDonatedInSeason = 5,
            },
            new()
            {
                Name = "Birch",
                Rank = 2,
                ItemsDonatedInSeason = 9,
            },
            new()
            {
                Name = "Cedar",
                Rank = 3,
                ItemsDonatedInSeason = 9,
            },
        ];

        Assert.Equal(names, string.Join(",", GUIGuildContests.Sorted(rows, order, flag).Select(guild => guild.Name)));
    }

    /// <summary>
    /// Returning '\0' drops the typed character.
    /// </summary>
    [Theory]
    [InlineData('a', 'a')]
    [InlineData('Ö', 'Ö')]
    [InlineData('7', '7')]
    [InlineData('-', '-')]
    [InlineData('[', '\0')]
    [InlineData('%', '\0')]
    public void TheRankingSearchTakesLettersDigitsAndAFewMarks(char typed, char taken) =>
        Assert.Equal(taken, GuildPaging.ValidateSearch("", 0, typed));
}
