namespace Lindmoor.Art;

/// <summary>A line that runs beside a <see cref="Course"/>. Colours blend from one lane to the next.</summary>
/// <param name="Offset">To the right, in the course's widths.</param>
/// <param name="Color">Null takes the colour of the ground there, so that an edge melts into it.</param>
/// <param name="Wander">How far it strays to either side.</param>
internal readonly record struct Lane(float Offset, Color? Color, float Wander = 0);
