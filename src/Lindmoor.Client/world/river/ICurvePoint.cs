namespace Lindmoor.Client;

/// <summary>A control point of the valley's river.</summary>
internal sealed class ICurvePoint : CurvePoint;
