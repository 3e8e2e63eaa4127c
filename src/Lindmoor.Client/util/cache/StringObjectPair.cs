/*
 * Ties an object to a string key, comparing by value.
 */
namespace Lindmoor.Client.Util.Cache;

internal record StringObjectPair<T>(T Obj, string Key);
