/*
 * The target is a name, looked up only when the transition is taken, so it may be a state added
 * later.
 */
namespace Lindmoor.Engine;

internal sealed record Transition(string Target, When Condition, float BlendSeconds);
