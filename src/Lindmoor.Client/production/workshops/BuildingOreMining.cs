/*
 * Gives the mine its own type; BuildingMachine does the work.
 */
namespace Lindmoor.Client;

internal sealed class BuildingOreMining : BuildingMachine;
