namespace Lindmoor.Server;

internal sealed record StructureRequest(long UniqueID);
