namespace Lindmoor.Engine;

public readonly record struct DisplayMode(int Width, int Height);
