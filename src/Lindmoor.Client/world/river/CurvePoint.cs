namespace Lindmoor.Client;

/// <summary>A control point of a river. Its node's scale makes the river wider there.</summary>
internal class CurvePoint : Component
{
    internal Color color = Color.White;

    public float Size => Vector3.Sum(Node.LocalScale) / 3;
}
