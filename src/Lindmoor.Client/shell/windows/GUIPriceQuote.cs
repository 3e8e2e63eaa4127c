namespace Lindmoor.Client;

/// <summary>A window whose offer may be out of date after a pause, and which therefore closes when the game resumes.</summary>
internal abstract class GUIPriceQuote : GUIBase
{
    protected override void OnPause(bool paused)
    {
        if (!paused)
            Close();
    }
}
