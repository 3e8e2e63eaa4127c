/*
 * Fixes the paired object as a cache entry, keyed by address.
 */
namespace Lindmoor.Client.Util.Cache;

internal sealed record UrlEntityPair(CacheEntity Obj, string Key) : StringObjectPair<CacheEntity>(Obj, Key);
