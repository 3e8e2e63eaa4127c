namespace Lindmoor.Engine;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}
