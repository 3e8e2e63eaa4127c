/*
 * Checks the account actions of the server: logging in by device, session or password, renaming,
 * renewing and deleting a farm, and exchanging diamonds. The tests send actions through a Player,
 * read the JSON answer and compare it with the farm that the server holds. xUnit creates the class
 * anew for every test case, so the player field is not shared between them. Within a test the
 * order of requests matters, since a login or a status update changes what later answers contain.
 */
namespace Lindmoor.Server.Tests;

public sealed class AccountTests
{
    private readonly Player player = new();

    [Fact]
    public void ASessionIdOpensItsFarmAgainAndADeviceIdIsNoSession()
    {
        var first = player.Send("user__login", new { deviceID = "laptop" });
        // The session id goes in as the device id, and the login has to find the same session
        // again instead of opening a farm for an unknown device.
        var again = player.Send("user__login", new { deviceID = first.Text("ssid") });

        Assert.Equal(first.Text("ssid"), again.Text("ssid"));
        Assert.Equal(
            player.Server.Inspect("laptop").Id,
            player.Send("user__getProfile", new { ssid = again.Text("ssid") }).Int("user_id")
        );
        Assert.NotEqual(player.Farm.Id, player.Server.Inspect("laptop").Id);
        player.IsRefused("user__getProfile", new { ssid = "laptop" });
    }

    [Fact]
    public void ARenewedFarmIsNewUnderTheSameNameAndSessionAndKeepsNoneOfTheOldFriends()
    {
        var friend = new Player(player);
        player.Edit(farm => farm.RiseTo(12));
        player.Server.Valley.Ties.Befriend(player.Id, friend.Id, player.Clock.GetUtcNow());
        // Read before Renew, because player.Farm returns the new farm afterwards.
        var (id, name) = (player.Farm.Id, player.Farm.Name);

        player.Server.Renew(player.Session);

        var renewed = player.Farm;
        Assert.NotEqual(id, renewed.Id);
        Assert.Equal((name, 1, 1), (renewed.Name, renewed.Level, renewed.TutorialStep));
        Assert.Equal(renewed.Id, player.Send("user__getProfile", new { ssid = player.Session }).Int("user_id"));
        Assert.Empty(player.Server.Valley.Ties.FriendsOf(friend.Id));
    }

    [Fact]
    public void ANameAndPasswordReachTheFarmAndSendTheEarlierClientToReload()
    {
        // This login time dates from before the password login. The failed login leaves it valid;
        // the successful one makes the status update answer "refresh".
        var lt = player.Send("user__refreshLT").Int("lt");
        player.Send("user__changeName", new { name = "Märta" });
        Assert.False((bool)player.Send("user__registerAccount", new { password = "short" }).At("result"));
        player.Send("user__registerAccount", new { password = "marigold" });

        Assert.Equal(
            "wrong login",
            player.Send("user__login", new { name = "Märta", password = "Marigold" }).Text("warning")
        );
        Assert.False(player.Send("user__statusUpdate", new { lt }).ContainsKey("warning"));

        // The capitals in the name do no harm, even in the letter Ä, whereas one capital in the
        // password above was enough to fail.
        var login = player.Send("user__login", new { name = "MÄRTA", password = "marigold" });
        Assert.Equal(player.Farm.Id, player.Send("user__getProfile", new { ssid = login.Text("ssid") }).Int("user_id"));
        Assert.Equal("refresh", player.Send("user__statusUpdate", new { lt }).Text("warning"));
        Assert.Equal(login.Int("lt"), player.Send("user__refreshLT").Int("lt"));
    }

    [Fact]
    public void OldPasswordSessionsEndWhileTheOneThatADeviceStoresLasts()
    {
        var credentials = new { name = player.Farm.Name, password = "marigold" };
        player.Send("user__registerAccount", credentials);

        var sessions = Enumerable
            .Range(0, 11)
            .Select(_ => player.Send("user__login", credentials).Text("ssid"))
            .ToList();

        // Eleven password logins push out the oldest session: the first is refused and the second
        // still works, so ten are kept.
        player.IsRefused("user__getProfile", new { ssid = sessions[0] });
        player.Send("user__getProfile", new { ssid = sessions[1] });
        player.Send("user__getProfile");
    }

    [Fact]
    public void ALoginTimeBeyond31BitsIsStillRead()
    {
        // Moves the clock on by 630,720,000 seconds. The login time is then read as a long,
        // because an int ends at 2,147,483,647.
        player.Wait(TimeSpan.FromDays(20 * 365).TotalSeconds);

        var lt = (long)player.Send("user__login", new { deviceID = player.Session }).At("lt");

        Assert.False(player.Send("user__statusUpdate", new { lt }).ContainsKey("warning"));
    }

    [Theory]
    [InlineData("Al", "too short")]
    [InlineData("x'; DROP TABLE farms", "special chars")]
    [InlineData("4ever", "number")]
    [InlineData("Admin", "system")]
    [InlineData("farmer1", "not unique")]
    public void ARefusedNameLeavesTheOldOne(string name, string warning)
    {
        // This is the second player on the same server, hence Farmer2, and "farmer1" counts as
        // taken although it is written in lower case.
        var answer = new Player(player).Send("user__changeName", new { name });

        Assert.Equal((warning, "Farmer2"), (answer.Text("warning"), answer.Text("username")));
    }

    [Fact]
    public void DeletionNeedsItsConfirmationAndEndsTheSession()
    {
        Assert.False((bool)player.Send("user__iOSDeleteAccount", new { constantSecret = "PLEASE" }).At("success"));
        Assert.True(
            (bool)player.Send("user__iOSDeleteAccount", new { constantSecret = "DELETEACCOUNT" }).At("success")
        );
        Assert.True(player.Try("user__getProfile").IsError());
    }

    [Fact]
    public void TheExchangePaysForDiamondsThatAreThere()
    {
        // The third package has to cost more than half of a new farm's diamonds, so that it can be
        // paid for once but not twice.
        var package = player.Send("user__initGame").List("coinsPackages")[2];
        var before = player.Farm;

        var answer = player.Send("user__exchangeCoinsPackage", new { packageID = package.Int("id") });

        Assert.Equal(before.Money + package.Int("money"), answer.Int("money"));
        Assert.Equal(before.Diamonds - package.Int("coins"), answer.Int("coins"));
        player.IsRefused("user__exchangeCoinsPackage", new { packageID = package.Int("id") });
    }

    [Fact]
    public void AFortuneStopsGrowingBeforeItOverflows()
    {
        player.Edit(farm => farm.Diamonds = 100_000_000);

        // The limit lies below 2,147,483,647, so the amount still fits the int that the answer is
        // read as.
        Assert.Equal(2_000_000_000, player.Send("user__exchangeCoins", new { amount = 100_000_000 }).Int("money"));
    }

    [Fact]
    public void TheConfigurationRefreshIsScheduledOncePerConfiguration()
    {
        bool IsScheduled() => player.Send("user__statusUpdate").ContainsKey("nextConfigRefresh");

        // Asking uses the announcement up, so the two calls, which run from left to right, differ.
        // Loading the game makes it due again.
        Assert.Equal((true, false), (IsScheduled(), IsScheduled()));
        player.Send("user__initGame");
        Assert.True(IsScheduled());
    }
}
