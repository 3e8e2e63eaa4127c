namespace Lindmoor.Client.Util.Cache.Legacy;

/// <summary>The older name of the picture cache.</summary>
internal sealed class TextureCache : Cache.TextureCache
{
    public void AddToCache(string url, byte[] bytes, string expireDate) =>
        AddToCache(url, bytes, expireDate, overwrite: false);
}
