/*
 * Keeps downloaded files on disk beside an index that maps each address to its file, hash and
 * expiry date. LoadCache comes first, because it sets the name from which the paths are built and
 * reads the stored index. A derived class fetches and decodes: DownloadToCache runs its
 * DownloadAndCache, and the byte version of AddToCache writes the file, updates the entry and
 * saves the index. Lookups go through StoredFile, which wants both an index entry and a file on
 * disk.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Lindmoor.Client.Util.Cache;

/// <summary>Downloaded files by their address, kept in the data folder from run to run. Begin with <see cref="LoadCache"/>.</summary>
internal abstract partial class AbstractCache<T> : Component
    where T : class
{
    /// <summary>
    /// TextureCache raises it after a download has gone through AddToCache, not when a kept picture
    /// is found.
    /// </summary>
    public abstract event Action<string, T>? EventFileDownloaded;

    public bool ShowLogs { get; set; }
    public string CacheName { get; private set; } = "Default";

    /// <summary>
    /// Must end in a slash, since file names are simply appended to it.
    /// </summary>
    public virtual string PathToCache => $"{Device.DataFolder}/Cache/{CacheName}/";
    public virtual string PathToCacheConfig => PathToCache + "cache.json";

    protected CacheWrapper CacheWrapperClass { get; private set; } = new();
    protected virtual bool UseStream => false;

    public virtual List<CacheEntity> GetCachedEntities() => CacheWrapperClass.CachedFiles.ConvertAll(pair => pair.Obj);

    /// <summary>The name of an address's file. Stored caches rely on this very hash.</summary>
    public virtual string GetUrlHash(string url)
    {
        // Characters at even positions feed the first lane, those at odd positions the second. For
        // "ab" the first becomes 5381 * 33 ^ 97 = 177604 and the second 5381 * 33 ^ 98 = 177607.
        // Overflow wraps on purpose: checked arithmetic would throw on longer addresses.
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < url.Length; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ url[i];
        // At most eight hexadecimal digits, without padding; a negative sum prints as its bit
        // pattern, so no minus sign gets into the file name.
        return unchecked(lanes[0] + lanes[1] * 1566083941).ToString("X");
    }

    public virtual string HashData(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// Characters outside ASCII are hashed as question marks.
    /// </summary>
    public virtual string HashData(string text) => HashData(Encoding.ASCII.GetBytes(text));

    /// <summary>Where the address's file would lie, whether or not it does.</summary>
    public virtual string GetCachedFile(string url) => PathToCache + GetUrlHash(url);

    public virtual void LoadCache(string cacheName)
    {
        // Set before anything else, as both paths below contain the name.
        CacheName = cacheName;
        Directory.CreateDirectory(PathToCache);
        // On a first run there is no index file, and the empty index made with the object stays in
        // use.
        if (File.Exists(PathToCacheConfig))
            CacheWrapperClass = CacheWrapper.Read(PathToCacheConfig);
    }

    public virtual void SaveCache() => CacheWrapperClass.Write(PathToCacheConfig);

    public virtual void DownloadToCache(string url, string expireDate) => Run(DownloadAndCache(url, expireDate));

    public abstract void AddToCache(string url, T instance, string expireDate);

    public virtual void AddToCache(string url, byte[] bytes, string expireDate, bool overwrite)
    {
        if (HasCached(url))
        {
            Warn(
                overwrite ? "File already cached, but overwrite is enabled!" : "File already cached! Not caching again!"
            );
            if (!overwrite)
                return;
        }

        // Write logs a failure instead of throwing it, so the entry is made and saved even then.
        // Where no file lies on disk, StoredFile still reports the address as not cached.
        Write(GetCachedFile(url), bytes);
        // An entry can outlive its file, or be overwritten. Reusing it keeps the address from
        // being listed twice, and keeps its first creation time.
        var entity = CacheWrapperClass.Find(url)?.Obj ?? AddEntity(url);
        (entity.Hash, entity.ExpireDate) = (HashData(bytes), expireDate);
        SaveCache();
    }

    /// <summary>An expired file counts until <see cref="CleanUpCache"/> has run.</summary>
    public virtual bool HasCached(string url)
    {
        if (StoredFile(url) == null)
            return false;

        Inform($"File is cached: {url}");
        return true;
    }

    /// <summary>Whether the index and the file itself both have that hash.</summary>
    public virtual bool HasCached(string url, string hash)
    {
        // The hash in the index is compared first, so a mismatch there costs no file access.
        if (CacheWrapperClass.Find(url)?.Obj.Hash != hash || StoredFile(url) is not { } path)
            return false;

        Inform($"File is cached: {url}");
        // The file is hashed anew, so one that was changed on disk gives false although the log
        // line above has been written.
        return HashData(File.ReadAllBytes(path)) == hash;
    }

    public virtual bool TryGetCachedEntity(string url, [NotNullWhen(true)] out T? instance)
    {
        // TryStream gives null when streaming is off or fails, and then the whole file is read.
        // What ObjectFromBytes throws reaches the caller; TextureCache relies on that to remove a
        // file that is no picture.
        instance = StoredFile(url) is { } path ? TryStream(path) ?? ObjectFromBytes(File.ReadAllBytes(path)) : null;
        return instance != null;
    }

    protected abstract IEnumerable<Wait> DownloadAndCache(string url, string expireDate);

    protected abstract T ObjectFromBytes(byte[] bytes);

    /// <summary>
    /// A class that turns UseStream on must override this. Otherwise TryStream swallows the
    /// exception and each lookup falls back to the bytes.
    /// </summary>
    protected virtual T ObjectFromStream(Stream stream) =>
        throw new NotSupportedException("Loading from stream not supported!");

    private static void Write(string path, byte[] bytes)
    {
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                "[Cache] - Writing to the cache in the persistent data folder failed. "
                    + $"The application needs external write access. {failure.Message}"
            );
        }
    }

    /// <summary>
    /// Leaves the hash and expiry date empty and saves nothing; AddToCache does both right after.
    /// </summary>
    private CacheEntity AddEntity(string url)
    {
        var entity = new CacheEntity
        {
            FileName = GetUrlHash(url),
            Url = url,
            CreationTimestamp = (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds,
        };
        CacheWrapperClass.CachedFiles.Add(new(entity, url));
        return entity;
    }

    /// <summary>Null unless the index names a file and that file is there.</summary>
    private string? StoredFile(string url) =>
        CacheWrapperClass.Find(url) is { } pair && PathToCache + pair.Obj.FileName is var path && File.Exists(path)
            ? path
            : null;

    private T? TryStream(string path)
    {
        if (!UseStream)
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            return ObjectFromStream(stream);
        }
        catch (Exception)
        {
            // The file is read whole next, and a failure that lasts shows there.
            return null;
        }
    }

    /// <summary>
    /// Silent unless ShowLogs is set, unlike the error in Write, which is logged regardless.
    /// </summary>
    private void Inform(string news)
    {
        if (ShowLogs)
            Log.Info($"[Cache] - {news}");
    }

    private void Warn(string news)
    {
        if (ShowLogs)
            Log.Warning($"[Cache] - {news}");
    }
}
