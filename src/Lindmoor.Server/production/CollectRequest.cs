namespace Lindmoor.Server;

/// <param name="ProductionID">Without it, everything that is ready.</param>
internal sealed record CollectRequest(int UniqueID, int? ProductionID = null);
