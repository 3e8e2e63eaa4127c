namespace Lindmoor.Widgets;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of each other. A child that code has moved stays where it was put.</summary>
    Stack,
    Row,
    Column,
}
