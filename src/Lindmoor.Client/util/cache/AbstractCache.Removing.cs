/*
 * Takes entries out of the cache, the stored file and its index entry together. RemoveFromCache
 * changes the index only in memory, CleanUpCache saves it when something went, and the two
 * clearing methods delete the index file along with the rest and so have nothing to save.
 */
namespace Lindmoor.Client.Util.Cache;

partial class AbstractCache<T>
{
    /// <summary>The index file learns of it with the next save.</summary>
    public virtual void RemoveFromCache(string url)
    {
        Inform($"Deleting {url} from cache");
        if (CacheWrapperClass.Find(url) is not { } pair)
        {
            Inform($"Deleting {url} not found!");
            return;
        }

        Delete(GetCachedFile(url));
        CacheWrapperClass.CachedFiles.Remove(pair);
    }

    /// <summary>Removes what has expired.</summary>
    public virtual void CleanUpCache()
    {
        Inform("Cleaning up cache");
        var pairs = CacheWrapperClass.CachedFiles;
        var before = pairs.Count;
        // Backwards, so that RemoveAt shifts only entries already seen.
        for (var i = before - 1; i >= 0; i--)
        {
            var entity = pairs[i].Obj;
            // An entry without a file name or address is dropped if it has an expiry date,
            // whatever that date is. One without an expiry date stays in any case.
            var isWhole = entity is { FileName.Length: > 0, Url.Length: > 0 };
            if (
                string.IsNullOrEmpty(entity.ExpireDate)
                || (isWhole && DateTime.Parse(entity.ExpireDate) > Time.LocalNow)
            )
                continue;

            Inform($"Deleting file {entity.Url} because file was expired!");
            if (isWhole)
                Delete(PathToCache + entity.FileName);
            pairs.RemoveAt(i);
        }

        if (pairs.Count < before)
            SaveCache();
    }

    /// <summary>Deletes the index and the files that it names.</summary>
    public virtual void ClearCache()
    {
        var pairs = CacheWrapperClass.CachedFiles;
        Inform($"Clearing Cache | Deleting {pairs.Count} entries");
        DeleteAndForget([.. pairs.Select(pair => GetCachedFile(pair.Key)), PathToCacheConfig]);
    }

    /// <summary>Deletes every file in the cache's directory, named by the index or not.</summary>
    public void ClearCacheDirectory()
    {
        var files = Directory.GetFiles(PathToCache);
        Inform($"Clearing Cache | Deleting {files.Length} files.");
        DeleteAndForget(files);
    }

    private static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private void DeleteAndForget(string[] files)
    {
        // The index is emptied last: if a deletion throws, the entries are still there.
        Array.ForEach(files, Delete);
        CacheWrapperClass.CachedFiles.Clear();
    }
}
