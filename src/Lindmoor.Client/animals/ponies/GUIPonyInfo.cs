namespace Lindmoor.Client;

/// <summary>Tells how the ride board works: feed a pony, lend it to a rider, collect the money and the points.</summary>
internal sealed partial class GUIPonyInfo : GUIBase
{
    private void OnClickClose() => Close();
}
