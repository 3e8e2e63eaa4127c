/*
 * Gives the oil press its own type; BuildingMachine does the work.
 */
namespace Lindmoor.Client;

internal sealed class BuildingOilpress : BuildingMachine;
