namespace Lindmoor.Server;

internal sealed record ProductionRequest(long UniqueID, long ProductionID);
