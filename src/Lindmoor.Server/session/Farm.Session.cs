namespace Lindmoor.Server;

partial class Farm
{
    public GameOptions Options { get; set; } =
        new(false, false, false, false, ShowWinter: true, AllowCameraRotation: false);

    /// <summary>Whether the client has been told when to ask for its present configuration again.</summary>
    public bool IsConfigRefreshScheduled { get; set; }

    /// <summary>What the player's client last ran on, for whoever looks into its error reports.</summary>
    public string? OperatingSystem { get; set; }
}
