namespace Lindmoor.Widgets;

/// <summary>How a partly filled sprite is uncovered.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
