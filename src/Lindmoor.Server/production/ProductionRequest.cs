/*
 * Names one production by its structure and its own id.
 */
namespace Lindmoor.Server;

internal sealed record ProductionRequest(int UniqueID, int ProductionID);
