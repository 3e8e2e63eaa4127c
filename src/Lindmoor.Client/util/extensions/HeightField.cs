namespace Lindmoor.Client.Util.Extensions;

/// <summary>Uneven ground, given by its height at each point from its node.</summary>
internal sealed class HeightField(Func<Vector2, float> heightAt) : Component
{
    /// <summary>How far above the node the ground lies at a place in the world.</summary>
    public float SampleHeight(Vector3 position) => heightAt((position - Node.Position).XZ());
}
