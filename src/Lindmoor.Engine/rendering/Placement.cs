/*
 * Has no members of its own; a copied MeshView starts without one.
 */
namespace Lindmoor.Engine;

internal sealed class Placement { }
