namespace Lindmoor.Client.Util.Platform;

internal sealed class AppStoreObject
{
    public string Name { get; set; } = "";
    public string Url { get; set; } = "";
    public string Scheme { get; set; } = "";
}
