/*
 * Keeps the farm's latest ship and plane visits, each null until its first is announced.
 */
namespace Lindmoor.Server;

partial class Farm
{
    public Visit? Ship { get; set; }
    public Visit? Plane { get; set; }
}
