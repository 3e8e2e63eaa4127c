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

    protected override IEnumerable<Wait> DownloadAndCache(string url, string expireDate)
    {
        var transfer = Transfer.Get(url);
        yield return transfer;
        if (transfer.Error != null || Texture.Decode(transfer.Body) is not { } texture)
            yield break;

        AddToCache(url, texture, expireDate);
        foreach (var handler in EventFileDownloaded.Living())
            handler(url, texture);
    }
}
