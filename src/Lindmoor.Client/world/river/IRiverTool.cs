namespace Lindmoor.Client;

/// <summary>The valley's river.</summary>
internal sealed class IRiverTool : RiverTool;
