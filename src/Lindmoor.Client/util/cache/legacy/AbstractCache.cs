namespace Lindmoor.Client.Util.Cache.Legacy;

/// <summary>The older face of the cache, over the same files: it never overwrites, and reads no streams.</summary>
internal abstract class AbstractCache<T> : Cache.AbstractCache<T>
    where T : class
{
    protected sealed override bool UseStream => false;

    public virtual void AddToCache(string url, byte[] bytes, string expireDate) =>
        AddToCache(url, bytes, expireDate, overwrite: false);
}
