/*
 * Checks that a configuration call arms the fullscreen promotions for a single status update, what
 * those promotions contain, and that the site hands out nothing for paths that lead elsewhere than
 * to a picture.
 */
namespace Lindmoor.Server.Tests;

public sealed class PromotionTests
{
    [Fact]
    public void TheStatusAnnouncesThePromotionsOnceAfterEachConfiguration()
    {
        var player = new Player(level: 5);
        player.Send("user__initGame");
        var popups = player.Send("user__statusUpdate").List("fullscreen");
        Assert.False(player.Send("user__statusUpdate").ContainsKey("fullscreen"));
        // The first update used the announcement up, so it takes a new configuration to bring it
        // back.
        player.Send("user__initGame");
        Assert.True(player.Send("user__statusUpdate").ContainsKey("fullscreen"));

        var shop = popups.Single(popup => popup.Text("link") == "payment");
        Assert.True(DateTimeOffset.FromUnixTimeSeconds(shop.Int("endDate")) > player.Clock.GetUtcNow());
        var page = popups.Single(popup => popup.Text("link") != "payment");
        Assert.Null(page["endDate"]);
        Assert.StartsWith("http://", page.Text("link"));
        Assert.All(popups, popup => Assert.NotNull(player.Server.Site.Find("/" + popup.Text("image"))));
    }

    /// <summary>
    /// One path climbs out of the folder plainly, one with its dots percent-encoded as %2e, and the
    /// last names the folder without a picture.
    /// </summary>
    [Theory]
    [InlineData("/promotions.yaml")]
    [InlineData("/pictures/../promotions.yaml")]
    [InlineData("/pictures/%2e%2e/accounts.yaml")]
    [InlineData("/pictures/")]
    public void OnlyThePicturesOfItsOwnFolderAreHandedOut(string path) =>
        Assert.Null(new Player().Server.Site.Find(path));
}
