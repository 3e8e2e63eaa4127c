/*
 * Holds the farm's servants, idle and working alike, for ServantRules.
 */
namespace Lindmoor.Server;

partial class Farm
{
    public List<Servant> Servants { get; init; } = [];
}
