namespace Lindmoor.Client.Util.Cache;

/// <summary>Downloaded pictures, stored as JPEG where their address says so and as PNG otherwise.</summary>
internal class TextureCache : AbstractCache<Texture>
{
    private const int JpegQuality = 75;

    public override event Action<string, Texture>? EventFileDownloaded;

    public override string PathToCache => $"{Device.DataFolder}/Cache/Textures/{CacheName}/";

    public override void AddToCache(string url, Texture texture, string expireDate)
    {
        var isJpeg = url is [_, _, .., 'j', 'p', 'g'];
        AddToCache(url, isJpeg ? texture.EncodeJpeg(JpegQuality) : texture.EncodePng(), expireDate, overwrite: false);
    }

    protected override Texture ObjectFromBytes(byte[] bytes) =>
        Texture.Decode(bytes) ?? throw new InvalidDataException("The cached file is no picture.");

    /// <summary>
    /// Hands over the address's picture: the kept one where there is one, else the downloaded one, which is kept for the
    /// next time. Null where it can be had neither way.
    /// </summary>
    public IEnumerable<Wait> Fetch(string url, string expireDate, Action<Texture?> found)
    {
        if (Kept(url) is { } kept)
        {
            // In a later frame, as a download would come.
            yield return Wait.Frame;
            found(kept);
            yield break;
        }
        yield return Wait.For(Download(url, expireDate, found));
    }

    protected override IEnumerable<Wait> DownloadAndCache(string url, string expireDate) =>
        Download(url, expireDate, null);

    private Texture? Kept(string url)
    {
        try
        {
            return TryGetCachedEntity(url, out var texture) ? texture : null;
        }
        catch (InvalidDataException)
        {
            RemoveFromCache(url);
            return null;
        }
    }

    private IEnumerable<Wait> Download(string url, string expireDate, Action<Texture?>? found)
    {
        var transfer = Transfer.Get(url);
        yield return transfer;
        if (transfer.Error != null || Texture.Decode(transfer.Body) is not { } texture)
        {
            found?.Invoke(null);
            yield break;
        }

        AddToCache(url, texture, expireDate);
        foreach (var handler in EventFileDownloaded.Living())
            handler(url, texture);
        found?.Invoke(texture);
    }
}
