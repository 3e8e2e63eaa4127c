namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>The options that the server keeps for the account. Whoever changes one sends <see cref="NetworkRequests.SetOptions"/>.</summary>
    public static class Settings
    {
        public static bool AllowAutomaticChangeOfField { get; set; }
        public static bool AllowInstantFinishAll { get; set; }
        public static bool ShowActiveQuests { get; set; }
        public static bool ShowWinterskin { get; set; } = true;

        /// <summary>Whether the camera circles a building while its ring menu is open.</summary>
        public static bool AllowCameraRotation { get; set; }
    }
}
