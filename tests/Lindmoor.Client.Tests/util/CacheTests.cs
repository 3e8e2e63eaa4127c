using Lindmoor.Client.Util.Cache;
using Lindmoor.Client.Util.Networking;

namespace Lindmoor.Client.Util.Tests;

public sealed class CacheTests : UtilTest
{
    private static readonly Texture picture = Texture.Paint(3, 2, (x, y) => new(x / 2f, y, 0));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_downloaded_picture_comes_back_from_the_cache_with_the_server_stopped(bool older)
    {
        var (cache, downloads) = (Open(older), new List<string>());
        cache.EventFileDownloaded += (address, _) => downloads.Add(address);
        string url;
        using (var server = new PictureServer(200, picture.EncodePng()))
        {
            url = server.Url;
            Assert.True(NetworkHelper.IsUrlReachable(url));
            cache.DownloadToCache(url, "");
            Assert.True(StepUntil(() => downloads.Count > 0));
        }

        Assert.False(NetworkHelper.IsUrlReachable(url));
        Assert.Equal([url], downloads);
        Assert.True(Open(!older).TryGetCachedEntity(url, out var stored));
        Assert.Equal(picture.Bytes, stored.Bytes);
    }

    [Theory]
    [InlineData(404, true)]
    [InlineData(200, false)]
    public void An_error_status_or_a_body_that_is_no_picture_is_neither_cached_nor_announced(int status, bool isPicture)
    {
        using var server = new PictureServer(status, isPicture ? picture.EncodePng() : "<html>"u8.ToArray());
        var cache = Scene.Add(new WatchedCache());
        cache.LoadCache("Pictures");
        cache.EventFileDownloaded += (_, _) => Log.Error("announced");
        var download = cache.Download(server.Url);

        Assert.True(StepUntil(() => download.IsDone));
        Assert.Empty(cache.GetCachedEntities());
        Assert.Equal(status == 200, NetworkHelper.IsUrlReachable(server.Url));
    }

    [Fact]
    public void The_files_and_the_index_keep_their_stored_form()
    {
        var cache = Open();
        cache.AddToCache("abc", [1], "", overwrite: false);
        cache.AddToCache("a.jpg", picture, "");
        cache.AddToCache("a.JPG", picture, "");

        Assert.Equal("162A16FE", cache.GetUrlHash(""));
        Assert.StartsWith(
            $$"""{"CachedFiles":[{"Obj":{"ExpireDate":"","Hash":"{{cache.HashData([1])}}","FileName":"418632AA","Url":"abc","CreationTimestamp":{{new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()}}},"Key":"abc"},""",
            File.ReadAllText($"{Device.DataFolder}/Cache/Textures/Pictures/cache.json")
        );
        Assert.Equal((0xFF, 0x89), (FirstByte("a.jpg"), FirstByte("a.JPG")));

        int FirstByte(string url) => File.ReadAllBytes(cache.GetCachedFile(url))[0];
    }

    [Fact]
    public void An_entry_is_renewed_only_by_overwriting_or_when_its_file_has_vanished()
    {
        var cache = Open();
        cache.AddToCache("a", [1], InDays(-1), overwrite: false);
        cache.AddToCache("a", [2], InDays(-1), overwrite: false);
        Assert.True(cache.HasCached("a", cache.HashData([1])));
        cache.AddToCache("a", [3], InDays(-1), overwrite: true);
        Assert.True(cache.HasCached("a", cache.HashData([3])));

        File.Delete(cache.GetCachedFile("a"));
        cache.AddToCache("a", [4], InDays(1), overwrite: false);
        cache.CleanUpCache();
        Assert.True(cache.HasCached("a", Assert.Single(cache.GetCachedEntities()).Hash));

        File.WriteAllBytes(cache.GetCachedFile("a"), [5]);
        Assert.False(cache.HasCached("a", cache.HashData([4])));
    }

    [Fact]
    public void Cleaning_up_takes_what_has_expired_and_clearing_takes_the_rest()
    {
        var cache = Open();
        foreach (var (url, expiry) in new[] { ("old", InDays(-1)), ("fresh", InDays(1)), ("lasting", "") })
            cache.AddToCache(url, [1], expiry, overwrite: false);
        cache.CleanUpCache();
        Assert.Equal(["fresh", "lasting"], Open().GetCachedEntities().Select(entity => entity.Url));
        Assert.False(File.Exists(cache.GetCachedFile("old")));

        File.WriteAllText(cache.PathToCache + "stray", "");
        cache.RemoveFromCache("fresh");
        cache.ClearCache();
        Assert.EndsWith("stray", Assert.Single(Directory.GetFiles(cache.PathToCache)));
        cache.ClearCacheDirectory();
        Assert.Empty(Directory.GetFiles(cache.PathToCache));
    }

    [Fact]
    public void A_failed_write_is_logged_and_does_not_count_as_cached()
    {
        var cache = Open();
        Directory.CreateDirectory(cache.GetCachedFile("a"));
        cache.AddToCache("a", picture, "");

        ExpectError("external write access");
        Assert.False(cache.TryGetCachedEntity("a", out _));
    }

    private static string InDays(int days) => Time.LocalNow.AddDays(days).ToString();

    private static TextureCache Open(bool older = false)
    {
        var cache = Scene.Add(older ? new Cache.Legacy.TextureCache() : new TextureCache());
        cache.LoadCache("Pictures");
        return cache;
    }

    private bool StepUntil(Func<bool> isDone) =>
        SpinWait.SpinUntil(
            () =>
            {
                Host.Step();
                return isDone();
            },
            TimeSpan.FromSeconds(30)
        );

    private sealed class WatchedCache : TextureCache
    {
        public Routine Download(string url) => Run(DownloadAndCache(url, ""));
    }
}
