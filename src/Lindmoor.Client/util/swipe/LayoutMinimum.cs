namespace Lindmoor.Client.Util.Swipe;

/// <summary>Beside a list that sizes itself, has it ask the layout for room rather than fix its own size.</summary>
internal sealed class LayoutMinimum : Component
{
    public void Offer(Vector2 size) => Node.Require<Widget>().AtLeast(size.X, size.Y);
}
