/*
 * Carries the one id, UniqueID, that such a request names.
 */
namespace Lindmoor.Server;

internal sealed record StructureRequest(int UniqueID);
