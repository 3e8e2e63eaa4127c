namespace Lindmoor.Client;

/// <summary>A single row or column that keeps its middle on a point, however many of its cells are shown.</summary>
internal sealed class UIGridCenter(int columns = 0, float cellWidth = 0, float cellHeight = 0)
    : Grid(columns, cellWidth, cellHeight)
{
    public Vector2 CenterPosition { get; set; }

    public override void Reposition()
    {
        this.Anchored(Anchor.Center, CenterPosition.X, CenterPosition.Y);
        base.Reposition();
    }
}
