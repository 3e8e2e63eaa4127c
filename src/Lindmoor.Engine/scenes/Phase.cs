namespace Lindmoor.Engine;

/// <summary>The steps of a frame in which a component can take part.</summary>
internal enum Phase
{
    Input,
    FixedStep,
    Frame,
    Animate,
    LateFrame,
}
