namespace Lindmoor.Client;

/// <summary>Tells a model from the others of its kind, by the place where it first shows.</summary>
/// <param name="vary">Gets the model and a seed for <see cref="Noise"/>.</param>
internal sealed class Individuality(Action<Node, int> vary) : Component
{
    protected override void OnStart() => vary(Node, (int)(Node.Position.X + FarmMap.Grid.Width * (int)Node.Position.Z));
}
